using TankIdle.Engine;

namespace TankIdle.Game.Shell.Digits;

/// <summary>
/// A two-digit countdown: the ones and the tens, the ones turning red from 5 down (and staying red),
/// with its animation played at each number.
/// </summary>
public sealed class Img_Text_Timer : DigitRow, IText
{
    public const int RedFrom = 5;
    public static readonly Color Warning = new(255, 64, 51);

    public Animator? AniThis;
    /// <summary>The clip <see cref="AniThis"/> plays at each number.</summary>
    public string Clip = "";

    public void SetTextData(int number)
    {
        number = Drawable(number);
        HideAll();
        int shown = Math.Min(Digits.Length(number), NumberRender.Length);
        for (int k = 0; k < shown; k++) NumberRender[k].Enabled = true;
        SetDigit(0, number % 10);
        SetDigit(1, number / 10 % 10);
        if (number <= RedFrom && NumberRender.Length > 0) NumberRender[0].Color = Warning;
        if (AniThis is not null && Clip.Length > 0) AniThis.Play(Clip);
    }
}
