using TankIdle.Engine;
using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Data.Timers;
using TankIdle.Game.Data;
using TankIdle.Game.Frame;
using TankIdle.Game.Services.Social;

namespace TankIdle.Game.Equipment.Upgrade;

/// <summary>
/// The upgrade tab: it redraws the bullet and ability rows and the combat-power header, and owns
/// every change the tab makes to the save record (buying, levelling and equipping bullets,
/// levelling abilities). Each change is paid from the live wallet and saved with the power change.
/// </summary>
public sealed partial class Upgrade_Manager_0 : SceneService<Upgrade_Manager_0>
{
    public Label? Label_Total_Bullet_Damage;
    /// <summary>Combat power, followed by the leaderboard rank when one is known.</summary>
    public Label? Label_Total_Bullet_Damage_Bot;
    public Label? Label_Total_Bullet_Damage_Bot_Event;
    /// <summary>Element n is the row of bullet n; element 0 is not used.</summary>
    public Btn_0_Bullet?[] UI_INVENS_BULLET_UPGRADE_DIV = [];
    /// <summary>Element n is the row of ability n; element 0 is not used.</summary>
    public Btn_1_Ability?[] UI_INVENS_ABILITY_UPGRADE_DIV = [];

    /// <summary>The combat power last shown.</summary>
    public double Bullet_Total_Dam;
    public int Now_Lv_Bullet;
    public int Max_Lv_Bullet = 100;
    public int Next_Index = 1;

    internal GameData Record => DataManager.RecordIn(World);
    internal DataBaseScript? Rules => DataBaseScript.In(World);
    internal Database_Eq_Manager? Registry => Database_Eq_Manager.In(World);
    internal GameScript_KDV? Wallet => GameScript_KDV.In(World);

    protected override void Start() => OnOff_Invens();

    /// <summary>Redraws the whole tab: which bullet rows show, every row, the header.</summary>
    public void OnOff_Invens()
    {
        var bullets = UI_INVENS_BULLET_UPGRADE_DIV;
        var owned = Record.Bool_Bullet;
        if (bullets.Length > 1) Show(bullets[1]);
        for (int n = 2; n < bullets.Length; n++)
        {
            // A row shows as soon as the bullet before it is owned, buyable yet or not.
            if (n - 1 < owned.Length && owned[n - 1]) Show(bullets[n]);
            else bullets[n]?.GameObject.SetActive(false);
        }
        var abilities = UI_INVENS_ABILITY_UPGRADE_DIV;
        for (int n = 1; n < abilities.Length; n++) abilities[n]?.SetUI();
        SetUI_Upgrade();
    }

    private static void Show(Btn_0_Bullet? row)
    {
        if (row is null) return;
        row.GameObject.SetActive(true);
        row.SetUI();
    }

    /// <summary>Redraws the combat-power labels, with the player's rank behind one of them when it is known.</summary>
    public void SetUI_Upgrade()
    {
        if (Rules is not { } rules) return;
        double power = rules.Get_Total_Power_End();
        Bullet_Total_Dam = power;
        string text = rules.Get_String_Number_Gold(power);
        if (Label_Total_Bullet_Damage is { } top) top.Text = text;
        if (Label_Total_Bullet_Damage_Bot is { } bottom)
        {
            bottom.Text = SocialManager.In(World) is { Bool_Get_Score_Rank: true } social
                ? text + " (" + social.Get_String_Rank_Score() + ")"
                : text;
        }
        if (Label_Total_Bullet_Damage_Bot_Event is { } banner) banner.Text = text;
    }

    /// <summary>Refreshes the dungeon ticket caps the live refill compares with.</summary>
    public void Changed_Ticket_Max() => DataStreamManager.In(World)?.Set_TimeData_Change();
}
