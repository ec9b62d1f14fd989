using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Shell.Widgets.Timed;

namespace TankIdle.Game.Shell.Effects;

/// <summary>The power banner that counts to the new combat power, and the banner of a bullet just unlocked.</summary>
public sealed partial class UIEF_W_Script
{
    public const int Text_Combat_Power = 714;
    public const int Text_Unlocked = 542;

    public float Time_Power_Popup_Stream;
    public float Time_Power_Popup = 2.5f;
    public bool Bool_On_Power_Popup;
    public GameObject? OB_ON_POPUP_POWER;
    public Label? Label_Popup_Power;
    public UI_MOVE? UI_MOVE_Popup_Power;
    public Tween? UI_TweenAlpha_Popup_Power;
    public string data_ins_string_ = "", data_ins_string_mid = "", data_ins_string_back = "";
    public double min_power, max_power;
    public float Speed_Power_Change = 5f;

    public float Time_Bullet_Popup_Stream;
    public float Time_Bullet_Popup = 2.5f;
    public bool Bool_On_Bullet_Popup;
    public string String_LOBBYPOPUP_BULLET_UNLOCK = "";
    public GameObject? OB_ON_POPUP_UNLOCK_BULLET;
    public Label? Label_Popup_Unlock_Bullet;
    public UI_MOVE? UI_MOVE_Popup_Unlock_Bullet;
    public Tween? UI_TweenAlpha_Popup_Unlock_Bullet;

    /// <summary>The power text last written, so a steady count writes nothing.</summary>
    private double shownPower = double.NaN;

    /// <summary>The banner of a change of combat power: it counts from the old power to <paramref name="power"/>.</summary>
    public void LOBBY_POWER_CHANGE_POPUP(double power, int change)
    {
        Report();
        min_power = power - change;
        max_power = power;
        Speed_Power_Change = 2f * change < 5f ? 5f : 2f * change;
        data_ins_string_ = Language(Text_Combat_Power) + " : ";
        data_ins_string_mid = String_Number_View(power);
        data_ins_string_back = (change > 0 ? " [99FF66](+" : " [FF0000](") + String_Number_View(change) + ")[-]";
        shownPower = double.NaN;
        OB_ON_POPUP_POWER?.SetActive(true);
        UI_TweenAlpha_Popup_Power?.Restart();
        Bool_On_Power_Popup = true;
        Time_Power_Popup_Stream = Time_Power_Popup;
        UI_MOVE_Popup_Power?.StarAnimation();
    }

    /// <summary>The banner naming bullet <paramref name="bullet"/>, which can now be bought.</summary>
    public void LOBBY_BULLET_UNLOCK_POPUP(int bullet)
    {
        Report();
        string name = Database_Eq_Manager.In(World)?.Get_String_Name_Equipment(EquipmentType.Bullet, bullet) ?? "";
        String_LOBBYPOPUP_BULLET_UNLOCK = Language(Text_Unlocked) + ": [99FF66]" + name + "[-]";
        if (Label_Popup_Unlock_Bullet is not null) Label_Popup_Unlock_Bullet.Text = String_LOBBYPOPUP_BULLET_UNLOCK;
        OB_ON_POPUP_UNLOCK_BULLET?.SetActive(true);
        UI_TweenAlpha_Popup_Unlock_Bullet?.Restart();
        Bool_On_Bullet_Popup = true;
        Time_Bullet_Popup_Stream = Time_Bullet_Popup;
        UI_MOVE_Popup_Unlock_Bullet?.StarAnimation();
    }

    private void Step_Power_Popup()
    {
        if (!Bool_On_Power_Popup) return;
        Time_Power_Popup_Stream -= Time.DeltaTime;
        Step_Power_Number();
        if (Time_Power_Popup_Stream >= 0) return;
        Time_Power_Popup_Stream = 0;
        Bool_On_Power_Popup = false;
        OB_ON_POPUP_POWER?.SetActive(false);
    }

    /// <summary>The shown power climbs toward the new one at the banner's speed and never passes it; a drop shows the new power at once.</summary>
    private void Step_Power_Number()
    {
        if (min_power < max_power) min_power = Math.Min(max_power, min_power + Time.DeltaTime * Speed_Power_Change);
        else min_power = max_power;
        // The number is whole: a new text only when the whole number shown changes.
        double whole = Math.Round(min_power);
        if (whole == shownPower) return;
        shownPower = whole;
        data_ins_string_mid = String_Number_View(min_power);
        if (Label_Popup_Power is not null) Label_Popup_Power.Text = data_ins_string_ + data_ins_string_mid + data_ins_string_back;
    }

    private void Step_Bullet_Popup()
    {
        if (!Bool_On_Bullet_Popup) return;
        Time_Bullet_Popup_Stream -= Time.DeltaTime;
        if (Time_Bullet_Popup_Stream >= 0) return;
        Time_Bullet_Popup_Stream = 0;
        Bool_On_Bullet_Popup = false;
        OB_ON_POPUP_UNLOCK_BULLET?.SetActive(false);
    }

    private static string Language(int id)
    {
        var tables = DataTableManager.Instance;
        return tables is not null && tables.refLanguage.ContainsKey(id) ? tables.GetLanguageData(id) : "";
    }
}
