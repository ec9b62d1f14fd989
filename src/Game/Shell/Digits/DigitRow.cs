using TankIdle.Engine;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Shell.Digits;

/// <summary>
/// The row of digit sprites every digit display draws with: renderer 0 is the ones. A display
/// given a negative number draws 0 and says so once; a row or picture list shorter than the
/// display needs (a template fault) draws what it has.
/// </summary>
public abstract class DigitRow : Behaviour
{
    /// <summary>The digit sprites, ones first.</summary>
    public Sprite[] NumberRender = [];
    /// <summary>The ten digit pictures, by digit.</summary>
    public string[] Sprite = [];

    private OutOfRangeLog? faults;

    /// <summary>The number to draw: <paramref name="number"/>, or 0 for a negative one.</summary>
    protected int Drawable(int number)
    {
        if (number >= 0) return number;
        (faults ??= new()).Warn(this, "number", number, "0 and up");
        return 0;
    }

    protected void HideAll()
    {
        foreach (var r in NumberRender) r.Enabled = false;
    }

    protected void ShowAll()
    {
        foreach (var r in NumberRender) r.Enabled = true;
    }

    /// <summary>Shows renderer <paramref name="k"/> with <paramref name="digit"/>, when the row has it.</summary>
    protected void Show(int k, int digit)
    {
        if ((uint)k >= (uint)NumberRender.Length) return;
        NumberRender[k].Enabled = true;
        SetDigit(k, digit);
    }

    /// <summary>Sets renderer <paramref name="k"/>'s picture without showing it.</summary>
    protected void SetDigit(int k, int digit)
    {
        if ((uint)k < (uint)NumberRender.Length && (uint)digit < (uint)Sprite.Length) NumberRender[k].SpriteName = Sprite[digit];
    }

    /// <summary>
    /// The six-digit form of the damage numbers and level plates: renderers 0 to len-1 shown with
    /// the number's digits (the hidden ones set too); a number of seven digits or more shows every
    /// renderer at 9. Returns the number's length.
    /// </summary>
    protected int DrawSixDigits(int number)
    {
        HideAll();
        int len = Digits.Length(number);
        bool tooLong = len > 6;
        if (tooLong) ShowAll();
        for (int k = 0; k < 6 && k < NumberRender.Length; k++)
        {
            if (!tooLong && k < len) NumberRender[k].Enabled = true;
            SetDigit(k, tooLong ? 9 : Digits.At(number, k));
        }
        return len;
    }
}
