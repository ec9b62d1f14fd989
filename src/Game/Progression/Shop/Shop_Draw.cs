/*
 * Holds the draw prices, paints the shop's amounts and buttons, and gives draws their common
 * ending. Start_Price_Setting fills the price arrays, which must happen before SETUI_Shop_Draw
 * compares them with the amounts in the save record. A draw handler checks and charges the wallet,
 * grants the results and calls SaveData_Draw, which stores the wallet first and then repaints from
 * the changed record. The Now_ fields are copies for display, so payment checks read the wallet
 * instead. Ticket purchases save through the wallet directly and do not pass through
 * SaveData_Draw.
 */
using TankIdle.Engine;
using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data;
using TankIdle.Game.Frame;
using TankIdle.Game.Progression.Shop.DailyShops;
using TankIdle.Game.Shell.Popups;

namespace TankIdle.Game.Progression.Shop;

/// <summary>
/// The draw screen of the shop: equipment draws of 1, 11 and 55 for gems or tickets, material
/// draws, tank-blueprint draws, and the handlers of the magic, one-day and ticket shops. It keeps
/// nothing but its prices and the amounts it showed at its last redraw; every draw re-reads the
/// live wallet when tapped, pays, rolls all results, grants them in order and saves.
/// </summary>
public sealed partial class Shop_Draw : SceneService<Shop_Draw>
{
    /// <summary>Entries of the arrays indexed by equipment type; 0 stands for the material draw.</summary>
    public const int DrawTypes = 20;
    /// <summary>
    /// Shares the price arrays with the equipment types, so loops over equipment prices start at 1
    /// while loops over widgets start at 0.
    /// </summary>
    public const int MaterialDraw = 0;
    /// <summary>
    /// Rarities run from 1 to 5, but arrays of this size are indexed by k = rarity - 1, so rarity 1
    /// sits in cell 0.
    /// </summary>
    public const int BlueprintRarities = 5;

    /// <summary>
    /// SetUI_Onoff redraws this array and the next from entry 1, so a row placed in entry 0 is not
    /// refreshed after a purchase; Ticket_Invens is walked from entry 0. Empty entries are skipped.
    /// </summary>
    public Btn_Shop_MagicShop_Daily?[] Invens_Ms_Daily = [];
    public Btn_Shop_OneDayShop_Daily?[] Invens_Shop_Daily = [];
    public Btn_Shop_Ticket?[] Ticket_Invens = [];

    public readonly int[] Price_Draw_Gem = new int[DrawTypes];
    public readonly int[] Price_Draw_Gem_11x = new int[DrawTypes];
    public readonly int[] Price_Draw_Gem_55x = new int[DrawTypes];

    /// <summary>
    /// The widget arrays from here on are read through Entry, so a shorter array or an empty cell
    /// leaves that widget undrawn and stops nothing else.
    /// </summary>
    public Label?[] Label_Price_Draw_Gem = new Label?[DrawTypes];
    public Label?[] Label_Price_Draw_Gem_11x = new Label?[DrawTypes];
    public Label?[] Label_Price_Draw_Gem_55x = new Label?[DrawTypes];
    public Sprite?[] Sprite_Price_Draw_Gem = new Sprite?[DrawTypes];
    public Sprite?[] Sprite_Price_Draw_Gem_11x = new Sprite?[DrawTypes];
    public Sprite?[] Sprite_Price_Draw_Gem_55x = new Sprite?[DrawTypes];
    public GameObject?[] BTN_DRAW_GEM_1X = new GameObject?[DrawTypes];
    public GameObject?[] BTN_DRAW_GEM_11X = new GameObject?[DrawTypes];
    public GameObject?[] BTN_DRAW_GEM_55X = new GameObject?[DrawTypes];
    public GameObject?[] BTN_DRAW_BOX_1X = new GameObject?[DrawTypes];
    public GameObject?[] BTN_DRAW_BOX_11X = new GameObject?[DrawTypes];
    public GameObject?[] BTN_DRAW_BOX_55X = new GameObject?[DrawTypes];

    public Label? Label_M101, Label_M102, Label_M104, Label_M105, Label_M116, Label_M117, Label_M118;

    public Label?[] Label_BluePrint = new Label?[BlueprintRarities];
    public Sprite?[] Sprite_Blueprint_1x = new Sprite?[BlueprintRarities];
    public Sprite?[] Sprite_Blueprint_11x = new Sprite?[BlueprintRarities];
    public Label?[] Label_Blueprint_1x_Price = new Label?[BlueprintRarities];
    public Label?[] Label_Blueprint_11x_Price = new Label?[BlueprintRarities];
    public int Price_Draw_Blueprint_1x = 10;
    public int Price_Draw_Blueprint_11x = 110;
    /// <summary>
    /// Written by each redraw for display; DrawBlueprints asks the registry again for the material
    /// it charges.
    /// </summary>
    public readonly int[] Draw_Blueprint_Material_Index = new int[BlueprintRarities];

    public Label?[] Label_Price_M104 = new Label?[2];
    public Label?[] Label_Price_M105 = new Label?[2];
    public Sprite?[] Sprite_Btn_Price_M104 = new Sprite?[2];
    public Sprite?[] Sprite_Btn_Price_M105 = new Sprite?[2];
    public GameObject?[] REDON_M104 = new GameObject?[2];
    public GameObject?[] REDON_M105 = new GameObject?[2];
    /// <summary>
    /// Cell 0 holds the price looked up with false, cell 1 the one with true; the label, sprite and
    /// REDON arrays use the same two cells.
    /// </summary>
    public readonly int[] Price_Draw_Mat_104 = new int[2];
    public readonly int[] Price_Draw_Mat_105 = new int[2];

    /// <summary>The amounts shown at the last redraw; they drive only the look.</summary>
    public int Now_Gem;
    /// <summary>
    /// Only the Cannon and Skin cells are filled; the others stay 0, so those types keep their gem
    /// buttons.
    /// </summary>
    public readonly double[] Now_Box = new double[DrawTypes];
    public readonly double[] Now_Blueprint_White = new double[BlueprintRarities];
    public double Now_M104, Now_M105;

    /// <summary>
    /// Set by the first enable. Later enables do not redraw, so amounts changed elsewhere appear
    /// only after a call to SETUI_Shop_Draw.
    /// </summary>
    private bool shown;

    protected override void Awake()
    {
        base.Awake();
        Start_Price_Setting();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (shown) return;
        shown = true;
        SETUI_Shop_Draw();
    }

    /// <summary>Sets the prices and writes them on the price labels.</summary>
    public void Start_Price_Setting()
    {
        // The order matters: this loop gives types 1 to 19 the common price, and the passive-skill
        // line below then overwrites its own cell.
        for (int type = 1; type < DrawTypes; type++) SetGemPrice(type, 100);
        SetGemPrice(MaterialDraw, 25);
        SetGemPrice(DataBaseScript.PassiveSkillType, 500);
        Price_Draw_Blueprint_1x = 10;
        Price_Draw_Blueprint_11x = 110;
        var rules = DataBaseScript.In(World);
        // The number after ?? is used only when no DataBaseScript is running.
        Price_Draw_Mat_104[0] = rules?.Get_Draw_Price_with_Material(104, false) ?? 100;
        Price_Draw_Mat_104[1] = rules?.Get_Draw_Price_with_Material(104, true) ?? 1000;
        Price_Draw_Mat_105[0] = rules?.Get_Draw_Price_with_Material(105, false) ?? 10;
        Price_Draw_Mat_105[1] = rules?.Get_Draw_Price_with_Material(105, true) ?? 100;
        WritePrices();
    }

    private void SetGemPrice(int type, int single)
    {
        Price_Draw_Gem[type] = single;
        // Eleven items cost ten single draws and 55 cost fifty: a single price of 100 gives 1000
        // and 5000.
        Price_Draw_Gem_11x[type] = single * 10;
        Price_Draw_Gem_55x[type] = single * 50;
    }

    private void WritePrices()
    {
        for (int type = 0; type < DrawTypes; type++)
        {
            Widgets.SetText(Entry(Label_Price_Draw_Gem, type), Gold(Price_Draw_Gem[type]));
            Widgets.SetText(Entry(Label_Price_Draw_Gem_11x, type), Gold(Price_Draw_Gem_11x[type]));
            Widgets.SetText(Entry(Label_Price_Draw_Gem_55x, type), Gold(Price_Draw_Gem_55x[type]));
        }
        for (int k = 0; k < 2; k++)
        {
            Widgets.SetText(Entry(Label_Price_M104, k), Gold(Price_Draw_Mat_104[k]));
            Widgets.SetText(Entry(Label_Price_M105, k), Gold(Price_Draw_Mat_105[k]));
        }
    }

    /// <summary>Redraws the amounts held, which draws are affordable and which ticket buttons show, from the save record.</summary>
    public void SETUI_Shop_Draw()
    {
        Report();
        if (DataManager.In(World)?.gameData is not { } d) return;
        // A zero price means the prices are not set yet; without this step, every gem draw would
        // look affordable even with no gems.
        if (Price_Draw_Gem[1] == 0) Start_Price_Setting();
        var m = d.material_have;
        Now_Gem = d.gem;
        // Cleared first because only two cells are written below.
        Array.Clear(Now_Box);
        Now_Box[EquipmentType.Cannon] = m[102];
        Now_Box[EquipmentType.Skin] = m[101];
        Now_M104 = m[104];
        Now_M105 = m[105];
        Widgets.SetText(Label_M101, Gold(m[101]));
        Widgets.SetText(Label_M102, Gold(m[102]));
        Widgets.SetText(Label_M104, Gold(m[104]));
        Widgets.SetText(Label_M105, Gold(m[105]));
        Widgets.SetText(Label_M116, Gold(m[116]));
        Widgets.SetText(Label_M117, Gold(m[117]));
        Widgets.SetText(Label_M118, Gold(m[118]));

        var registry = Database_Eq_Manager.In(World);
        for (int k = 0; k < BlueprintRarities; k++)
        {
            // Without the registry, both branches come to 106 + k, so rarities 1 to 5 read
            // materials 106 to 110.
            int material = registry?.Get_BluePrint_White_Index_by_Rare(k + 1) ?? (k == 0 ? 106 : 106 + k);
            Draw_Blueprint_Material_Index[k] = material;
            Now_Blueprint_White[k] = m[material];
            Widgets.SetText(Entry(Label_BluePrint, k), Gold(m[material]));
            Fade(Entry(Sprite_Blueprint_1x, k), m[material] >= Price_Draw_Blueprint_1x);
            Fade(Entry(Sprite_Blueprint_11x, k), m[material] >= Price_Draw_Blueprint_11x);
            Widgets.SetText(Entry(Label_Blueprint_1x_Price, k), RewardLooks.Number(Price_Draw_Blueprint_1x));
            Widgets.SetText(Entry(Label_Blueprint_11x_Price, k), RewardLooks.Number(Price_Draw_Blueprint_11x));
        }

        for (int type = 0; type < DrawTypes; type++)
        {
            // Holding exactly the price counts as affordable, matching the draw handlers, which
            // refuse only when the amount is below the price.
            Fade(Entry(Sprite_Price_Draw_Gem, type), Now_Gem >= Price_Draw_Gem[type]);
            Fade(Entry(Sprite_Price_Draw_Gem_11x, type), Now_Gem >= Price_Draw_Gem_11x[type]);
            Fade(Entry(Sprite_Price_Draw_Gem_55x, type), Now_Gem >= Price_Draw_Gem_55x[type]);
            ShowTicketOrGem(BTN_DRAW_GEM_1X, BTN_DRAW_BOX_1X, type, 1);
            ShowTicketOrGem(BTN_DRAW_GEM_11X, BTN_DRAW_BOX_11X, type, 11);
            ShowTicketOrGem(BTN_DRAW_GEM_55X, BTN_DRAW_BOX_55X, type, 55);
        }

        for (int k = 0; k < 2; k++)
        {
            bool m104 = Now_M104 >= Price_Draw_Mat_104[k], m105 = Now_M105 >= Price_Draw_Mat_105[k];
            Fade(Entry(Sprite_Btn_Price_M104, k), m104);
            Widgets.Show(Entry(REDON_M104, k), m104);
            Fade(Entry(Sprite_Btn_Price_M105, k), m105);
            Widgets.Show(Entry(REDON_M105, k), m105);
        }
    }

    /// <summary>
    /// A draw's ticket button takes the gem button's place once the tickets held reach the draw's
    /// count (1, 11 or 55), although the ticket draws of 11 and 55 cost 10 and 50.
    /// </summary>
    private void ShowTicketOrGem(GameObject?[] gems, GameObject?[] tickets, int type, int shownFrom)
    {
        // With no gem button for this type and count, the ticket button is left as it was.
        if (Entry(gems, type) is not { } gem) return;
        // With 10 tickets, for example, the single draw shows its ticket button while the draws of
        // 11 and 55 still show gems.
        bool ticket = Now_Box[type] >= shownFrom;
        gem.SetActive(!ticket);
        Widgets.Show(Entry(tickets, type), ticket);
    }

    /// <summary>The save every draw and daily shop ends with: the wallet stored, this screen and the shops redrawn, the upload when asked.</summary>
    public void SaveData_Draw(bool with_cloud)
    {
        // Callers must change the wallet and any bought flag before calling, since the save and
        // both redraws below work from that state. Ticket rows are not redrawn here.
        GameScript_KDV.In(World)?.PlayerData_Save();
        SETUI_Shop_Draw();
        SetUI_Onoff();
        if (with_cloud) DataManager.In(World)?.SaveData_Cloud_Auto();
    }

    /// <summary>
    /// A missing State_Manager counts as closed, so taps are then ignored.
    /// </summary>
    private bool InputOpen => State_Manager.In(World) is { UI_ACTIVE: true };

    /// <summary>
    /// Without DataBaseScript the number is shown plain, with any fraction cut off by the cast.
    /// </summary>
    private string Gold(double value) => DataBaseScript.In(World)?.Get_String_Number_Gold(value) ?? RewardLooks.Number((int)value);

    /// <summary>
    /// Changes only the sprite's alpha; refusing an unaffordable draw is left to its handler.
    /// </summary>
    private static void Fade(Sprite? sprite, bool affordable)
    {
        if (sprite is not null) sprite.Alpha = affordable ? 1f : 0.5f;
    }

    /// <summary>
    /// Gives null for an index outside the array as well as for an empty cell, so callers need only
    /// one null check.
    /// </summary>
    private static T? Entry<T>(T?[] array, int i) where T : class => i >= 0 && i < array.Length ? array[i] : null;
}
