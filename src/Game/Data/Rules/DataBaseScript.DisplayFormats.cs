using System.Globalization;

namespace TankIdle.Game.Data.Rules;

/// <summary>Number and time formats (numbers in the current culture), sprite names and the time scale.</summary>
public sealed partial class DataBaseScript
{
    /// <summary>Whole number with group separators, rounded; exactly 0 is "0" (a value between 0 and 1 shows nothing).</summary>
    public string Get_String_Number_Gold(double value) =>
        value == 0 ? "0" : string.Format(CultureInfo.CurrentCulture, "{0:#,###}", value);

    public string Get_String_Damage_Blue(double value) => "[9ED8FF]" + Get_String_Number_Gold(value) + "[-]";

    /// <summary>For wallet currencies the price alone; for materials "on hand / price".</summary>
    public string Get_Item_Price_Text_View(int itemType, double have, int price)
    {
        string text = itemType is 1 or 2 or 3
            ? Get_String_Number_Gold(price)
            : Get_String_Number_Gold(have) + " / " + Get_String_Number_Gold(price);
        return text ?? "";
    }

    /// <summary>Minutes within the hour and seconds, two digits each; "0:00" for 0 or less.</summary>
    public string SecondToTime(int seconds) =>
        seconds <= 0 ? "0:00" : string.Create(CultureInfo.InvariantCulture, $"{seconds % 3600 / 60:00}:{seconds % 60:00}");

    /// <summary>Hours (at least two digits), minutes and seconds; "0:00" for 0 or less.</summary>
    public string SecondToTime_3(int seconds) =>
        seconds <= 0 ? "0:00" : string.Create(CultureInfo.InvariantCulture, $"{seconds / 3600:00}:{seconds % 3600 / 60:00}:{seconds % 60:00}");

    /// <summary>A fraction as a percent: two decimals when it has a fractional part, else the whole number.</summary>
    public string View_Persent_Exp_String(float fraction)
    {
        float v = fraction * 100;
        return v % 1 != 0 ? v.ToString("N2", CultureInfo.CurrentCulture) : v.ToString(CultureInfo.CurrentCulture);
    }

    public string View_String_under2(float value) => value.ToString("N1", CultureInfo.CurrentCulture);

    public string View_Persent_Int_Exp_String(float fraction) => ((int)(fraction * 100)).ToString(CultureInfo.CurrentCulture);

    public string View_Number_Attackspeed(float speed) => ((int)(60 / speed)).ToString(CultureInfo.CurrentCulture);

    public string View_Number_Movespeed(float speed) => ((int)(speed * 100)).ToString(CultureInfo.CurrentCulture);

    /// <summary>The time scale the options and the ultimate's slow-motion end restore: normal speed.</summary>
    public float Set_Spd_TimeScale() => 1.0f;
}
