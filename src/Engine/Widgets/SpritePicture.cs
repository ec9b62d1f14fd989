namespace TankIdle.Engine;

/// <summary>
/// A picture that came as the bytes of an image file (PNG, JPEG, GIF, BMP or WebP) instead of by
/// name. A sprite showing one draws it fitted into its box with its aspect kept; the host decodes
/// it once and marks it <see cref="Undecodable"/> when it cannot, and the sprite then draws its
/// named picture.
/// </summary>
public sealed class SpritePicture
{
    public SpritePicture(byte[] encoded)
    {
        ArgumentNullException.ThrowIfNull(encoded);
        Encoded = encoded;
    }

    public ReadOnlyMemory<byte> Encoded { get; }

    /// <summary>Set by the host once decoding failed.</summary>
    public bool Undecodable { get; set; }
}
