using System.Numerics;
using TankIdle.Engine;

namespace TankIdle.Game.Shell.Digits;

/// <summary>
/// A level plate drawn with sprite digits: six digits centred (<see cref="SetTextData_Lv"/>), or
/// a two-digit number (<see cref="SetTextData"/>, also the receiver of "SetTextData"; not an
/// <see cref="IText"/>).
/// </summary>
public sealed class Img_Level : DigitRow
{
    public Transform? POS_NUMB;
    /// <summary>The last centring offset.</summary>
    public float Pos_Float;

    public void SetTextData_Lv(int number)
    {
        int len = DrawSixDigits(Drawable(number));
        if (len > 6 || POS_NUMB is null) return;
        Pos_Float = (6 - len) * -0.4f;
        POS_NUMB.LocalPosition = new Vector2(Pos_Float, 0);
    }

    public void SetTextData(int number)
    {
        number = Drawable(number);
        HideAll();
        if (number >= 100)
        {
            ShowAll();
            SetDigit(0, 9);
            SetDigit(1, 9);
        }
        else if (number >= 10)
        {
            Show(0, number % 10);
            Show(1, number / 10);
        }
        else Show(1, number);
    }
}
