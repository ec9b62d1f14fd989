using TankIdle.Engine;
using TankIdle.Game.Data.Rules.Records;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Data;
using TankIdle.Game.Frame;
using TankIdle.Game.Shell.Popups;
using static TankIdle.Game.Frame.Widgets;
using TankIdle.Game.Data.AppConstants;

namespace TankIdle.Game.Dungeon.Entry;

/// <summary>
/// What the dungeon tab's stage entries share: the enter button with its touch area, the locked
/// mark, the stage caption, boss and map pictures and the drop cells. An entry draws itself when it
/// first starts and again each time it is shown; the panel redraws a mode's entries after a sweep.
/// </summary>
public abstract class DungeonEntry : SelfDrawingView
{
    public int Mode = 1;
    public GameObject? BTN_ENTER, BTN_LOCKED;
    public Sprite? Sprite_EnterBtn;
    public Button? Collider_EnterBtn;
    public Label? Label_Stage;
    public Sprite? Sprite_Boss, Sprite_Map;
    public UI_Items?[] OB_DROP_ITEMS = [];
    public bool Bool_Can_Go_Dungeon;
    public float[] getdata_csv_map = [];
    public int drop_item_type, drop_mat1_index, drop_mat2_index, map_index;

    /// <summary>Shows what can be pressed: locked or open, and the ticket look.</summary>
    public abstract void SetUI_CheckBtn();

    /// <summary>The enter button.</summary>
    public abstract void togo_dungeon();

    /// <summary>The sweep button.</summary>
    public abstract void togo_pass();

    protected DataBaseScript? Rules => DataBaseScript.In(World);
    protected Dungeon_Manager? Panel => Dungeon_Manager.In(World);
    protected GameData Record => DataManager.RecordIn(World);
    protected bool TicketLeft => Rules is { } rules && rules.Now_Dungeon_Ticket_Have(Mode) > 0;

    /// <summary>Reads the stage row and keeps its reward, material and map columns.</summary>
    protected float[] ReadStage(DataBaseScript rules, int stage)
    {
        getdata_csv_map = rules.Get_Data_Mode_Datas_Csv(Mode, stage);
        map_index = (int)getdata_csv_map[ModeStageData.Map];
        drop_item_type = (int)getdata_csv_map[ModeStageData.ItemType];
        drop_mat1_index = (int)getdata_csv_map[ModeStageData.Material1Index];
        drop_mat2_index = (int)getdata_csv_map[ModeStageData.Material2Index];
        return getdata_csv_map;
    }

    protected void DrawPictures(DataBaseScript rules, int stage)
    {
        if (Sprite_Map is not null) Sprite_Map.SpriteName = "MAP_" + map_index;
        if (Sprite_Boss is not null) Sprite_Boss.SpriteName = rules.Get_Sprite_Name_Boss(Mode, stage);
    }

    /// <summary>
    /// The ticket look: without a ticket the given sprites fade to 0.3 and the enter area is off;
    /// with one they are opaque, the area is on and the entry may be entered.
    /// </summary>
    protected void TicketLook(params Sprite?[] sprites)
    {
        bool ticket = TicketLeft;
        foreach (var s in sprites) if (s is not null) s.Alpha = ticket ? 1f : 0.3f;
        if (Collider_EnterBtn is not null) Collider_EnterBtn.Interactable = ticket;
        if (ticket) Bool_Can_Go_Dungeon = true;
    }

    protected UI_Items? Cell(int i) => i < OB_DROP_ITEMS.Length ? OB_DROP_ITEMS[i] : null;

    /// <summary>The enemy level, shown only in a test build.</summary>
    protected void DrawLevel(Label? label, float level)
    {
        if (label is null) return;
        bool test = Global_GameData.In(World) is { Bool_Test_Build: true };
        label.GameObject.SetActive(test);
        if (test) label.Text = "Lv." + ((int)level).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
