using System.Globalization;
using TankIdle.Engine;
using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data.Timers;
using TankIdle.Game.Frame;
using TankIdle.Game.Shell;

namespace TankIdle.Game.Dungeon.Entry;

/// <summary>
/// The lobby's dungeon tab: its ticket labels, the stage entries of every mode, entering a stage
/// and sweeping a cleared one.
/// </summary>
public sealed partial class Dungeon_Manager : SceneService<Dungeon_Manager>
{
    public Btn_Dungeon?[] Invens_M1 = [];
    public Btn_Dungeon_Egg? Inven_M2_Egg;
    public Btn_Dungeon_Adv?[] Invens_M3_Adv = [];
    public Btn_Dungeon?[] Invens_M4 = [];
    public Btn_Dungeon_Egg? Inven_M5_Orbs, Inven_M6_Orbs;
    public Btn_Dungeon_Mode? Inven_M7, Inven_M8;
    public Label? Label_Ticket_1, Label_Ticket_2, Label_Ticket_4, Label_Ticket_5, Label_Ticket_6, Label_Ticket_8;

    /// <summary>The last countdown text of the boss-dungeon ticket.</summary>
    public string String_M1 = "";

    protected override void Start() => SetUI_Ticket();

    protected override void Update() => SetUI_Stream();

    private DataBaseScript? Rules => DataBaseScript.In(World);

    /// <summary>The ticket labels of modes 2, 4, 5, 6 and 8: tickets left " / " the mode's maximum.</summary>
    public void SetUI_Ticket()
    {
        Report();
        if (Rules is not { } rules) return;
        SetTicket(Label_Ticket_2, rules, 2);
        SetTicket(Label_Ticket_4, rules, 4);
        SetTicket(Label_Ticket_5, rules, 5);
        SetTicket(Label_Ticket_6, rules, 6);
        SetTicket(Label_Ticket_8, rules, 8);
    }

    /// <summary>The boss-dungeon ticket label with the time to its next refill.</summary>
    public void SetUI_Stream()
    {
        if (Rules is not { } rules || DataStreamManager.In(World) is not { } timers) return;
        String_M1 = rules.SecondToTime((int)timers.Time_Ticket_T[1]);
        if (Label_Ticket_1 is not null) Label_Ticket_1.Text = TicketText(rules, 1) + " (" + String_M1 + ")";
    }

    /// <summary>Redraws the entries of one mode; other values redraw nothing.</summary>
    public void SetUI_Invens(int mode_)
    {
        switch (mode_)
        {
            case 1: Redraw(Invens_M1); break;
            case 2: Inven_M2_Egg?.SetUI(); break;
            case 3: Redraw(Invens_M3_Adv); break;
            case 4: Redraw(Invens_M4); break;
            case 5: Inven_M5_Orbs?.SetUI(); break;
            case 6: Inven_M6_Orbs?.SetUI(); break;
            case 7: Inven_M7?.SetUI(); break;
            case 8: Inven_M8?.SetUI(); break;
        }
    }

    /// <summary>
    /// Enters a dungeon stage while the lobby takes input and a ticket of the mode is left: saves the
    /// wallet, stores the mode and stage for the battle and loads it through its loading scene.
    /// Entering spends no ticket; otherwise nothing happens.
    /// </summary>
    public void togo_dungeon(int mode_, int stage_)
    {
        if (!CanGo(mode_)) return;
        GameScript_KDV.In(World)?.PlayerData_Save();
        World.Settings.SetInt(SettingKeys.DungeonMode, mode_);
        World.Settings.SetInt(SettingKeys.DungeonStage, stage_);
        Scene_Manager.In(World)?.toLoadScene_Loading_togame();
    }

    /// <summary>The wave dungeon's own button.</summary>
    public void togo_dungeon_mode_2() => togo_dungeon(2, 1);

    private bool CanGo(int mode) =>
        State_Manager.In(World) is { UI_ACTIVE: true } && Rules is { } rules && rules.Now_Dungeon_Ticket_Have(mode) > 0;

    private static string TicketText(DataBaseScript rules, int mode) =>
        rules.Now_Dungeon_Ticket_Have(mode).ToString(CultureInfo.InvariantCulture) + " / "
        + rules.Max_Dungeon_Ticket(mode).ToString(CultureInfo.InvariantCulture);

    private static void SetTicket(Label? label, DataBaseScript rules, int mode)
    {
        if (label is not null) label.Text = TicketText(rules, mode);
    }

    private static void Redraw(IEnumerable<DungeonEntry?> entries)
    {
        foreach (var entry in entries) entry?.SetUI();
    }
}
