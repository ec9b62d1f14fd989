using System.Numerics;
using TankIdle.Engine;

namespace TankIdle.Game.Shell.Digits;

/// <summary>
/// A six-digit number drawn with sprite digits (damage numbers). A number of seven digits or more
/// reads 999999. It also answers the message "SetTextData".
/// </summary>
public sealed class Img_Text : DigitRow, IText
{
    /// <summary>Moves the digits so that the number stays centred as it grows.</summary>
    public bool Cri_Pos_Setting;
    public Transform? NumberOb;

    public void SetTextData(int number)
    {
        int len = DrawSixDigits(Drawable(number));
        if (Cri_Pos_Setting && NumberOb is not null)
            NumberOb.LocalPosition = new Vector2(len > 6 ? 0.24f : len * 0.04f, 0);
    }
}
