using System.Numerics;
using TankIdle.Engine;

namespace TankIdle.Game.Battle.Seams;

/// <summary>
/// A six-digit number drawn with sprite digits (damage numbers): renderer 0 is the ones. A
/// number of seven digits or more reads 999999. Hiding a digit switches its sprite off. It also
/// answers the message "SetTextData".
/// </summary>
public sealed class Img_Text : Behaviour, IText
{
    private const int Shown = 6;

    /// <summary>The digit sprites, ones first; at least six.</summary>
    public Sprite[] NumberRender = [];
    /// <summary>The ten digit pictures, by digit.</summary>
    public string[] Sprite = [];
    /// <summary>Moves the digits so that the number stays centred as it grows.</summary>
    public bool Cri_Pos_Setting;
    public Transform? NumberOb;

    public void SetTextData(int number)
    {
        foreach (var r in NumberRender) r.Enabled = false;
        int len = Digits.Length(number);
        bool tooLong = len > Shown;
        if (tooLong) foreach (var r in NumberRender) r.Enabled = true;
        for (int k = 0; k < Shown && k < NumberRender.Length; k++)
        {
            if (!tooLong && k < len) NumberRender[k].Enabled = true;
            int digit = tooLong ? 9 : Digits.At(number, k);
            if ((uint)digit < (uint)Sprite.Length) NumberRender[k].SpriteName = Sprite[digit];
        }
        if (Cri_Pos_Setting && NumberOb is not null)
            NumberOb.LocalPosition = new Vector2(tooLong ? 0.24f : len * 0.04f, 0);
    }
}
