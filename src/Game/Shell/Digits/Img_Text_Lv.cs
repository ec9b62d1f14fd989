namespace TankIdle.Game.Shell.Digits;

/// <summary>Up to three digits read left to right from renderer 2; four digits or more read 999.</summary>
public sealed class Img_Text_Lv : DigitRow, IText
{
    public void SetTextData(int number)
    {
        number = Drawable(number);
        HideAll();
        switch (Digits.Length(number))
        {
            case 1:
                Show(2, number % 10);
                break;
            case 2:
                Show(2, number / 10);
                Show(1, number % 10);
                break;
            case 3:
                Show(2, number / 100);
                Show(1, number / 10 % 10);
                Show(0, number % 10);
                break;
            default:
                ShowAll();
                for (int k = 0; k < 3; k++) SetDigit(k, 9);
                break;
        }
    }
}
