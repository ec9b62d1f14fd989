/*
 * Draws an entry paid for with a single item and, for upgrades, a material as well; subclasses say
 * where the item is held and how it looks. SetUI fetches the row, calls Held, works out the
 * level's costs, picks one of three looks (not yet enabled, top or out-of-range level, upgradable)
 * and then calls Look and MaterialText. Held must come before Look, because a subclass may settle
 * in the first what the second reads. The draw also sets Bool_Can_Buy and Bool_Can_Upgrade, which
 * toenable and toupgrade test before calling Enable or Upgrade with the screen.
 */
using System.Globalization;
using TankIdle.Engine;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data.Rules.Records;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Progression.Collections.Entries;

/// <summary>
/// A monster or book entry: one item's picture in two rarity frames, the count held over the count
/// needed with its bar, the material of the next level with what is held, and the enable, upgrade
/// and top-level marks.
/// </summary>
public abstract class CountedCollectionEntry : CollectionEntry
{
    public static readonly Color Magenta = new(255, 0, 255);
    public static readonly Color HeldGray = new(128, 128, 128);
    public static readonly Color HeldGreen = new(64, 220, 64);
    public static readonly Color HeldRed = new(255, 64, 64);

    public Label? Label_No;
    public Label? Label_Lv;
    public Sprite? Sprite_Mon;
    public Sprite?[] Sprite_Mon_Frame = new Sprite?[2];
    public Label? Label_Kill_Numb;
    public GameObject? BTN_BUY, BTN_UPGRADE, BTN_MAX;
    public Sprite? Sprite_Mat;
    public Label? Label_Price_Mat;
    public Sprite? Sprite_btn_buy, Sprite_btn_upgrade;
    public ProgressBar? BAR_MONCL;
    public float bar_float = 1;
    public int Mon_Index = 1, Mon_Num = 1, Mat_Index = 1, Mat_Num = 1, Rare_CL = 1;
    public int Now_Lv;
    public int Max_Lv = 10;
    public int Now_Need_Upgrade_Mat;
    public double Now_Have_Mat;
    public int Now_Need_Upgrade_Mon;
    public bool Bool_Can_Buy, Bool_Can_Upgrade;

    /// <summary>The count held of the entry's item: souls, or spare copies.</summary>
    protected abstract double Held(int item);
    /// <summary>The item's picture and rarity.</summary>
    protected abstract (string Sprite, int Rarity) Look(DataBaseScript rules, LevelledCollectionRow row);
    /// <summary>The held material as the price label writes it.</summary>
    protected abstract string MaterialText(DataBaseScript rules, double held);
    protected abstract void Enable(Lobby_Collection screen);
    protected abstract void Upgrade(Lobby_Collection screen);

    /// <summary>The held count as its label writes it, and the label's colour: green once enough, red at none, white between.</summary>
    public static Color HeldColour(double held, double needed) => held >= needed ? HeldGreen : held <= 0 ? HeldRed : Color.White;

    public override void SetUI()
    {
        // Both are cleared before any return, so an entry whose row is missing ignores taps.
        Bool_Can_Buy = Bool_Can_Upgrade = false;
        // Must be set before Known, which looks the entry up by Index_This.
        Index_This = SCL_Numb + Plus_Numb;
        var rules = Rules;
        if (!Known(rules) || rules.Get_Levelled_Collection_Row(Kind, Index_This) is not { } row) return;
        Bool_Active_Collection = rules.Get_Eq_Collection_Unlocked(Kind, Index_This);
        (Mon_Index, Mon_Num, Mat_Index, Mat_Num) = (row.Item, row.ItemCount, row.Material, row.MaterialCount);
        double held = Held(Mon_Index);
        Now_Lv = rules.Get_Collection_Level(Kind, Index_This);
        Max_Lv = rules.Get_Max_Lv_Collection_Entry(Kind, Index_This);
        bool levelKnown = LevelInRange(Now_Lv, Max_Lv);
        (SP_INDEX, SP_VALUE) = (row.Bonus, row.Value);
        SP_VALUE_Plus = rules.Get_Collection_Plus_By_Lv(Kind, SP_VALUE, Now_Lv);
        Now_Need_Upgrade_Mat = rules.Get_Collection_Material_Need_Upgrade(Kind, Mat_Num, Now_Lv);
        Now_Need_Upgrade_Mon = rules.Get_Collection_Item_Need_Upgrade(Kind, Mon_Num, Now_Lv);
        Now_Have_Mat = Wallet?.Now_Material(Mat_Index) ?? 0;

        // Testing with >= makes a level past the top count as the top: 12 of 10 shows BTN_MAX once
        // active. A level of -1 is neither upgradable nor at the top, so an active entry then
        // shows none of the three buttons.
        bool atTop = Now_Lv >= Max_Lv;
        bool upgradable = Bool_Active_Collection && levelKnown && !atTop;
        Widgets.Show(BTN_BUY, !Bool_Active_Collection);
        Widgets.Show(BTN_UPGRADE, upgradable);
        Widgets.Show(BTN_MAX, Bool_Active_Collection && atTop);
        float bar;
        if (!Bool_Active_Collection)
        {
            Held_Label(rules.Get_String_Number_Gold(held) + " / " + rules.Get_String_Number_Gold(Mon_Num), HeldColour(held, Mon_Num));
            bar = Fraction(held, Mon_Num);
            if (BAR_MONCL is not null) BAR_MONCL.FillColor = rules.Get_Color_Orange();
        }
        else if (atTop || !levelKnown)
        {
            // No next need applies here, so the held count stands alone in gray beside a full bar.
            Held_Label(rules.Get_String_Number_Gold(held), HeldGray);
            bar = 1;
            if (BAR_MONCL is not null) BAR_MONCL.FillColor = rules.Get_Color_Gray_Dark();
        }
        else
        {
            Held_Label(rules.Get_String_Number_Gold(held) + " / " + rules.Get_String_Number_Gold(Now_Need_Upgrade_Mon),
                HeldColour(held, Now_Need_Upgrade_Mon));
            bar = Fraction(held, Now_Need_Upgrade_Mon);
            if (BAR_MONCL is not null) BAR_MONCL.FillColor = Magenta;
        }

        // Reads SP_VALUE, SP_VALUE_Plus and Bool_Active_Collection, so those must be set by now.
        DrawCommon(rules, Index_This);
        var (sprite, rarity) = Look(rules, row);
        Rare_CL = rarity;
        if (Sprite_Mon is not null) Sprite_Mon.SpriteName = sprite;
        Widgets.SetText(Label_No, "no." + Number(Mon_Index));
        var frame = rules.Get_Color_By_Star(Rare_CL);
        foreach (var f in Sprite_Mon_Frame)
            if (f is not null) f.Color = frame;
        Widgets.SetText(Label_Lv, "Lv." + Number(Now_Lv));
        if (Sprite_Mat is not null) Sprite_Mat.SpriteName = rules.Get_Sprite_Name_Material(Mat_Index);

        Widgets.SetText(Label_Price_Mat, MaterialText(rules, Now_Have_Mat) + " / " + rules.Get_String_Number_Gold(Now_Need_Upgrade_Mat));
        // Enabling costs the item alone, while an upgrade needs item and material together. The
        // two flags are never both true, as upgradable requires an active entry.
        Bool_Can_Buy = !Bool_Active_Collection && held >= Mon_Num;
        Bool_Can_Upgrade = upgradable && Now_Have_Mat >= Now_Need_Upgrade_Mat && held >= Now_Need_Upgrade_Mon;
        Face(Sprite_btn_buy, Bool_Can_Buy);
        Face(Sprite_btn_upgrade, Bool_Can_Upgrade);

        // Holding 30 of 20 gives 1.5, cut to 1; holding none gives 0, raised to 0.01, so the bar's
        // value never reaches zero.
        bar_float = Math.Clamp(bar, 0.01f, 1f);
        if (BAR_MONCL is not null) BAR_MONCL.Value = bar_float;
    }

    public override void toenable()
    {
        if (Bool_Can_Buy && Screen is { } screen) Enable(screen);
    }

    public void toupgrade()
    {
        if (Bool_Can_Upgrade && Screen is { } screen) Upgrade(screen);
    }

    /// <summary>
    /// Anchors to the first frame alone, so one effect is spawned rather than one per frame.
    /// </summary>
    public override void UIEF_ON(int effect) => Effect(effect, [Sprite_Mon_Frame[0]]);

    /// <summary>
    /// Drops the fraction instead of rounding, so 9.9 held reads 9 and the text does not claim a
    /// tenth.
    /// </summary>
    protected static string Plain(double value) => Math.Truncate(value).ToString("0", CultureInfo.InvariantCulture);

    private void Held_Label(string text, Color colour)
    {
        Widgets.SetText(Label_Kill_Numb, text);
        if (Label_Kill_Numb is not null) Label_Kill_Numb.Color = colour;
    }

    /// <summary>
    /// A need of zero or less counts as met. Without that case 0 / 0 would give NaN, which
    /// Math.Clamp passes through to the bar.
    /// </summary>
    private static float Fraction(double held, double needed) => needed <= 0 ? 1f : (float)(held / needed);
}
