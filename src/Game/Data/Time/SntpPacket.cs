using System.Buffers.Binary;

namespace TankIdle.Game.Data.Time;

/// <summary>
/// The one SNTP exchange the game makes: a 48-byte client request, and the transmit timestamp
/// read back from the server's reply.
/// </summary>
public static class SntpPacket
{
    /// <summary>Length of a request and of the smallest reply we accept.</summary>
    public const int Length = 48;

    /// <summary>Leap indicator 0, version 3, mode 3 (client).</summary>
    public const byte ClientHeader = 0x1B;

    /// <summary>1900-01-01 00:00 UTC, where the seconds of the first era count from.</summary>
    public static readonly DateTime EraZero = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private const int TransmitSecondsOffset = 40;
    private const int TransmitFractionOffset = 44;
    private const ulong SecondsPerEra = 1UL << 32;
    private const uint EraRolloverThreshold = 1U << 31;

    public static byte[] NewRequest()
    {
        var request = new byte[Length];
        request[0] = ClientHeader;
        return request;
    }

    /// <summary>
    /// The transmit time of a reply in UTC; null when the reply is shorter than a whole packet.
    /// Only the transmit timestamp is read: the header (mode, version, stratum) is not looked at.
    /// </summary>
    public static DateTime? TransmitTime(ReadOnlySpan<byte> reply)
    {
        if (reply.Length < Length) return null;
        uint seconds = BinaryPrimitives.ReadUInt32BigEndian(reply[TransmitSecondsOffset..]);
        uint fraction = BinaryPrimitives.ReadUInt32BigEndian(reply[TransmitFractionOffset..]);
        return EraZero.AddMilliseconds(MillisecondsSinceEraZero(seconds, fraction));
    }

    /// <summary>
    /// Milliseconds since 1900. The seconds field wraps in February 2036: a value below 2^31
    /// belongs to the next era, except 0, which stays 1900 (a server without a clock sends 0).
    /// </summary>
    public static ulong MillisecondsSinceEraZero(uint seconds, uint fraction)
    {
        ulong wholeSeconds = seconds;
        if (seconds != 0 && seconds < EraRolloverThreshold) wholeSeconds += SecondsPerEra;
        return wholeSeconds * 1000UL + (((ulong)fraction * 1000UL) >> 32);
    }
}
