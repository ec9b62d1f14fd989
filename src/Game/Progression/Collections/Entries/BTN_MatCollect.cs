/*
 * Draws a material entry and decides whether it can be enabled or raised a level. SetUI reads
 * state, level and bonus from the rules and tables, then walks the five slots, where a single
 * shortfall clears the flag that applies. Button brightness is set after the walk because it
 * follows those flags. toenable and toupgrade pass a tap to the collection screen while the flag
 * left by the last draw is set.
 */
using TankIdle.Engine;
using TankIdle.Game.Data;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Data.Rules.Records;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Progression.Collections.Entries;

/// <summary>
/// A material entry: five material slots, each with what is held over what the entry needs (its
/// count to enable, count + count × level² for the next level), green once enough and red before;
/// levelled up to 20.
/// </summary>
public sealed class BTN_MatCollect : CollectionEntry
{
    public const int Slots = 5;
    public static readonly Color Enough = new(64, 220, 64);
    public static readonly Color Short = new(255, 64, 64);

    public GameObject?[] OB_MAT_ACTIVE = new GameObject?[Slots];
    public Label?[] Label_No = new Label?[Slots];
    public Sprite?[] Sprite_Items = new Sprite?[Slots];
    public Sprite?[] Sprite__Frame_Round = new Sprite?[Slots];
    public Sprite?[] Sprite__Frame_Bg = new Sprite?[Slots];
    public Label?[] Label_Num = new Label?[Slots];
    public Sprite? Sprite_Btn_Buy, Sprite_Btn_Upgrade;
    public GameObject? BTN_BUY, BTN_UPGRADE, BTN_ON;
    public int Now_Lv;
    public int Max_Lv = 20;
    public int[] need_eq_idex = new int[Slots], need_eq_rare = new int[Slots], need_eq_num = new int[Slots];
    public int[] need_eq_num_upgrade = new int[Slots], need_eq_num_end = new int[Slots], now_eq_have = new int[Slots];
    public bool Bool_Can_Buy_Collection, Bool_Can_Upgrade_Collection;

    public override int Kind => CollectionType.Material;

    public override void SetUI()
    {
        Index_This = SCL_Numb;
        Bool_Can_Buy_Collection = Bool_Can_Upgrade_Collection = false;
        var rules = Rules;
        if (!Known(rules)) return;
        Now_Lv = rules.Get_Collection_Level(Kind, SCL_Numb);
        Max_Lv = rules.Get_Max_Lv_Collection_Entry(Kind, SCL_Numb);
        bool levelKnown = LevelInRange(Now_Lv, Max_Lv);
        Bool_Active_Collection = rules.Get_Eq_Collection_Unlocked(Kind, SCL_Numb);
        // Both flags start from the entry's state and level, with at most one of them true; the
        // slot loop can then only clear them.
        Bool_Can_Buy_Collection = !Bool_Active_Collection;
        Bool_Can_Upgrade_Collection = Bool_Active_Collection && levelKnown && Now_Lv < Max_Lv;
        var row = rules.Get_Mat_Collection_Slots(SCL_Numb);
        var bonus = DataTableManager.In(World)!.refMatCollect[SCL_Numb];
        (SP_INDEX, SP_VALUE) = (bonus.S_SCO_SP_INDEX, bonus.S_SCO_SP_VALUE);
        SP_VALUE_Plus = rules.Get_Data_Mat_Collection_Plus_By_Lv(SP_VALUE, Now_Lv);
        var have = DataManager.RecordIn(World).material_have;

        for (int k = 0; k < Slots; k++)
        {
            var (material, count) = row[k];
            // An index outside the held array counts as 0 held and never as enough, so such a row
            // blocks the action instead of reading past the array.
            bool known = material >= 0 && material < have.Length;
            need_eq_idex[k] = material;
            need_eq_rare[k] = material > 0 ? rules.Get_Rare_Material(material) : 1;
            need_eq_num[k] = count;
            need_eq_num_upgrade[k] = rules.Get_Data_Need_Material_MatCL_upgrade(count, Now_Lv);
            // The fraction is dropped, so 9.7 held counts as 9 against a need of 10, and the clamp
            // keeps a huge amount within int.
            now_eq_have[k] = known ? (int)Math.Clamp(Math.Truncate(have[material]), int.MinValue, int.MaxValue) : 0;
            var colour = rules.Get_Color_By_Star(need_eq_rare[k]);
            if (Sprite__Frame_Round[k] is { } round) round.Color = colour;
            if (Sprite__Frame_Bg[k] is { } bg) bg.Color = colour;
            Widgets.SetText(Label_No[k], "no." + Number(material));
            // The need compared and shown is the enabling count before the entry is active, and
            // the next level's count after.
            need_eq_num_end[k] = Bool_Active_Collection ? need_eq_num_upgrade[k] : count;
            bool enough = known && now_eq_have[k] >= need_eq_num_end[k];
            // Material 0 marks an unused slot, which is hidden below and never blocks. One short
            // slot is enough to clear the flag: needs of 5 and 8 against 5 and 7 held leave the
            // action closed.
            if (material != 0 && !enough)
            {
                if (Bool_Active_Collection) Bool_Can_Upgrade_Collection = false;
                else Bool_Can_Buy_Collection = false;
            }
            Widgets.SetText(Label_Num[k], Number(now_eq_have[k]) + "/" + Number(need_eq_num_end[k]));
            if (Label_Num[k] is { } num) num.Color = enough ? Enough : Short;
            Widgets.Show(OB_MAT_ACTIVE[k], material > 0);
            if (Sprite_Items[k] is { } icon) icon.SpriteName = rules.Get_Sprite_Name_Material(material);
        }

        // A level past the top counts as the top: 25 of 20 shows BTN_ON once active. A level of -1
        // shows neither BTN_UPGRADE nor BTN_ON.
        bool atTop = Now_Lv >= Max_Lv;
        DrawCommon(rules, SCL_Numb, Bool_Active_Collection ? " (Lv." + Number(Now_Lv) + " / " + Number(Max_Lv) + ")" : "");
        Widgets.Show(BTN_BUY, !Bool_Active_Collection);
        Widgets.Show(BTN_UPGRADE, Bool_Active_Collection && levelKnown && !atTop);
        Widgets.Show(BTN_ON, Bool_Active_Collection && atTop);
        // The loop has already written held over needed, so at the top level, with nothing left to
        // pay, the texts are blanked.
        if (Bool_Active_Collection && atTop)
            foreach (var num in Label_Num) Widgets.SetText(num, "");
        Face(Sprite_Btn_Buy, Bool_Can_Buy_Collection);
        Face(Sprite_Btn_Upgrade, Bool_Can_Upgrade_Collection);
    }

    public override void toenable()
    {
        if (Bool_Can_Buy_Collection) Screen?.toenable_mat_collection(SCL_Numb);
    }

    public void toupgrade()
    {
        if (Bool_Can_Upgrade_Collection) Screen?.toupgrade_mat_collection(SCL_Numb);
    }

    public override void UIEF_ON(int effect) => Effect(effect, Sprite__Frame_Bg);
}
