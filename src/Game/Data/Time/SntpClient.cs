using System.Net.Sockets;
using System.Net;

namespace TankIdle.Game.Data.Time;

/// <summary>Asks one time server for the current time with a single SNTP request over UDP (IPv4).</summary>
public sealed class SntpClient
{
    public SntpClient(string host, int port, int receiveTimeoutMilliseconds)
    {
        Host = host;
        Port = port;
        ReceiveTimeoutMilliseconds = receiveTimeoutMilliseconds;
    }

    public string Host { get; }
    public int Port { get; }
    public int ReceiveTimeoutMilliseconds { get; }

    /// <summary>
    /// The server's transmit time in UTC. Throws <see cref="SocketException"/> when the host has no
    /// IPv4 address or the exchange fails or times out, <see cref="InvalidDataException"/> when the
    /// answer is shorter than a whole reply.
    /// </summary>
    public DateTime Query()
    {
        var address = FirstIPv4Address(Host);
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        socket.ReceiveTimeout = ReceiveTimeoutMilliseconds;
        socket.Connect(new IPEndPoint(address, Port));
        socket.Send(SntpPacket.NewRequest());
        var reply = new byte[SntpPacket.Length * 2];
        int received = socket.Receive(reply);
        return SntpPacket.TransmitTime(reply.AsSpan(0, received))
            ?? throw new InvalidDataException($"short time server reply ({received} bytes)");
    }

    private static IPAddress FirstIPv4Address(string host)
    {
        if (IPAddress.TryParse(host, out var literal) && literal.AddressFamily == AddressFamily.InterNetwork) return literal;
        foreach (var address in Dns.GetHostAddresses(host, AddressFamily.InterNetwork))
            if (address.AddressFamily == AddressFamily.InterNetwork) return address;
        throw new SocketException((int)SocketError.HostNotFound);
    }
}
