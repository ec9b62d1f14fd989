using System.Buffers.Binary;
using System.Net.Sockets;
using System.Net;

namespace TankIdle.Game.Tests.Data.Time;

/// <summary>
/// A time server on 127.0.0.1 that answers each request with the reply it was given (or stays
/// silent when the reply is null), and keeps the requests it received.
/// </summary>
internal sealed class FakeTimeServer : IDisposable
{
    private readonly UdpClient socket = new(new IPEndPoint(IPAddress.Loopback, 0));
    private readonly byte[]? reply;
    private readonly Task serving;
    private readonly List<byte[]> requests = new();

    public FakeTimeServer(byte[]? reply)
    {
        this.reply = reply;
        serving = Task.Run(Serve);
    }

    public int Port => ((IPEndPoint)socket.Client.LocalEndPoint!).Port;

    public IReadOnlyList<byte[]> Requests
    {
        get { lock (requests) return requests.ToArray(); }
    }

    /// <summary>A whole server reply (mode 4) with the given transmit seconds and fraction.</summary>
    public static byte[] Reply(uint seconds, uint fraction = 0, byte header = 0x1C, int length = 48)
    {
        var packet = new byte[Math.Max(length, 48)];
        packet[0] = header;
        BinaryPrimitives.WriteUInt32BigEndian(packet.AsSpan(40), seconds);
        BinaryPrimitives.WriteUInt32BigEndian(packet.AsSpan(44), fraction);
        return packet[..length];
    }

    private async Task Serve()
    {
        try
        {
            while (true)
            {
                var received = await socket.ReceiveAsync();
                lock (requests) requests.Add(received.Buffer);
                if (reply is not null) await socket.SendAsync(reply, received.RemoteEndPoint);
            }
        }
        catch (ObjectDisposedException) { }
        catch (SocketException) { }
    }

    public void Dispose()
    {
        socket.Dispose();
        serving.Wait(TimeSpan.FromSeconds(2));
    }
}
