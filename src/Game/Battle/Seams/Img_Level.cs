using System.Numerics;
using TankIdle.Engine;

namespace TankIdle.Game.Battle.Seams;

/// <summary>
/// A level plate drawn with sprite digits: six digits centred (<see cref="SetTextData_Lv"/>), or
/// a two-digit number (<see cref="SetTextData"/>, also the receiver of "SetTextData"). A plate
/// without digit sprites shows nothing and takes any call.
/// </summary>
public sealed class Img_Level : Behaviour
{
    public Sprite[] NumberRender = [];
    /// <summary>The ten digit pictures, by digit.</summary>
    public string[] Sprite = [];
    public Transform? POS_NUMB;
    /// <summary>The last centring offset.</summary>
    public float Pos_Float;

    public void SetTextData_Lv(int number)
    {
        foreach (var r in NumberRender) r.Enabled = false;
        int len = Digits.Length(number);
        bool tooLong = len > 6;
        if (tooLong) foreach (var r in NumberRender) r.Enabled = true;
        for (int k = 0; k < 6 && k < NumberRender.Length; k++)
        {
            if (!tooLong && k < len) NumberRender[k].Enabled = true;
            SetDigit(k, tooLong ? 9 : Digits.At(number, k));
        }
        if (tooLong || POS_NUMB is null) return;
        Pos_Float = (6 - len) * -0.4f;
        POS_NUMB.LocalPosition = new Vector2(Pos_Float, 0);
    }

    public void SetTextData(int number)
    {
        foreach (var r in NumberRender) r.Enabled = false;
        if (number >= 100)
        {
            foreach (var r in NumberRender) r.Enabled = true;
            SetDigit(0, 9);
            SetDigit(1, 9);
            return;
        }
        if (number >= 10)
        {
            Show(0, number % 10);
            Show(1, number / 10);
            return;
        }
        Show(1, number);
    }

    private void Show(int k, int digit)
    {
        if (k >= NumberRender.Length) return;
        NumberRender[k].Enabled = true;
        SetDigit(k, digit);
    }

    private void SetDigit(int k, int digit)
    {
        if (k < NumberRender.Length && digit < Sprite.Length) NumberRender[k].SpriteName = Sprite[digit];
    }
}
