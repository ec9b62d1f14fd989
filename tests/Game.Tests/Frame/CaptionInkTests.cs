/*
 * Checks which of two caption inks CaptionInk.On picks for a button face, and how far
 * ReadableTint.Lifted raises a colour that is too dark for a panel. The first theory passes a
 * face's picture, tint, alpha and optional plate; the second measures luminance before and after
 * the lift against the OnPanel threshold.
 */
using TankIdle.Engine;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Tests.Frame;

public class CaptionInkTests
{
    public static TheoryData<string, Color, float, string?, bool> Faces => new()
    {
        // picture, tint, alpha, plate, dark ink
        { "button", Color.White, 1f, null, true },
        { "button_red", Color.White, 1f, null, true },
        { "Btn_Gray_Off", Color.White, 1f, null, false },
        { "tab", new Color(109, 109, 109), 1f, null, false },
        { "tab", new Color(0, 219, 74), 1f, null, true },
        // A dimmed face shows the dark row through it, or the grey plate under it.
        { "button_red", Color.White, 0.5f, null, false },
        { "button_red", Color.White, 0.5f, "button_grey", true },
    };

    [Theory]
    [MemberData(nameof(Faces))]
    public void The_ink_reads_on_the_face_it_is_on(string picture, Color tint, float alpha, string? plate, bool dark)
    {
        Assert.Equal(dark ? CaptionInk.Dark : CaptionInk.Light, CaptionInk.On(picture, tint, alpha, plate));
    }

    [Theory]
    [InlineData(115, 115, 115)]
    [InlineData(255, 0, 0)]
    [InlineData(0, 0, 0)]
    [InlineData(230, 230, 230)]
    public void A_naming_colour_is_lifted_only_as_far_as_it_needs(byte r, byte g, byte b)
    {
        var colour = new Color(r, g, b);
        var lifted = ReadableTint.Lifted(colour, ReadableTint.OnPanel);
        Assert.True(CaptionInk.Luminance(lifted) >= ReadableTint.OnPanel);
        // A colour already at the threshold must come back unchanged. One below it may gain in a
        // channel but not lose: if (255, 0, 0) is lifted, red stays at 255 while green and blue
        // may rise.
        if (CaptionInk.Luminance(colour) >= ReadableTint.OnPanel) Assert.Equal(colour, lifted);
        else Assert.True(lifted.R >= r && lifted.G >= g && lifted.B >= b);
    }
}
