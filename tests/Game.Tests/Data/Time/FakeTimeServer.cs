using System.Buffers.Binary;
using System.Net.Sockets;
using System.Net;

namespace TankIdle.Game.Tests.Data.Time;

/// <summary>
/// A time server on 127.0.0.1 that answers each request with the reply it was given (or stays
/// silent when the reply is null), and keeps the requests it received. It serves on a thread of
/// its own, so a busy thread pool (the tests run in parallel) cannot hold its answer back past
/// the client's time-out.
/// </summary>
internal sealed class FakeTimeServer : IDisposable
{
    private readonly UdpClient socket = new(new IPEndPoint(IPAddress.Loopback, 0));
    private readonly byte[]? reply;
    private readonly Thread serving;
    private readonly List<byte[]> requests = new();

    public FakeTimeServer(byte[]? reply)
    {
        this.reply = reply;
        serving = new Thread(Serve) { IsBackground = true, Name = "fake time server" };
        serving.Start();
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

    private void Serve()
    {
        try
        {
            while (true)
            {
                var from = new IPEndPoint(IPAddress.Any, 0);
                var received = socket.Receive(ref from);
                lock (requests) requests.Add(received);
                if (reply is not null) socket.Send(reply, reply.Length, from);
            }
        }
        catch (ObjectDisposedException) { }
        catch (SocketException) { }
    }

    public void Dispose()
    {
        socket.Dispose();
        serving.Join(TimeSpan.FromSeconds(2));
    }
}
