/*
 * Draws one equipment set and gates the tap that enables it. SetUI reads the set's row and state
 * from the rules, hands each tile its member, then shows one of two buttons by whether the set is
 * active. It leaves Bool_Can_Buy for toenable, which forwards a tap to the collection screen while
 * that flag is set.
 */
using TankIdle.Engine;
using TankIdle.Game.Data.Rules.Records;
using TankIdle.Game.Frame;
using TankIdle.Game.Shell.Popups;

namespace TankIdle.Game.Progression.Collections.Entries;

/// <summary>
/// An equipment set: five member tiles of one kind, each with the plus level the set needs; enabled
/// for free once every member is owned at that level, after which it shows its done mark.
/// </summary>
public sealed class BTN_EqCollect : CollectionEntry
{
    public const int Members = 5;

    public int EQ_TYPE = CollectionType.Cannon;
    public UI_Eqs?[] ITEM_EQS = new UI_Eqs?[Members];
    public GameObject? BTN_BUY, BTN_MAX;
    public Sprite? Sprite_btn_buy;
    public int index_name_numb;
    public int Rare_CL = 1;
    public int need_lv = 100;
    public int[] getdata_csv = [];
    public int[] eq_indexs = new int[Members];
    public int[] eq_rares = new int[Members];
    public bool[] eq_bool = new bool[Members];
    public bool Bool_Can_Buy;

    public override int Kind => EQ_TYPE;

    public override void SetUI()
    {
        // Cleared ahead of the early return, so an entry without a row ignores taps.
        Bool_Can_Buy = false;
        Index_This = SCL_Numb + Plus_Numb;
        var rules = Rules;
        if (!Known(rules)) return;
        // Columns 0 and 1 go to index_name_numb and Rare_CL, 2 to 6 are the members, 7 is the
        // needed level, 8 and 9 the bonus; a shorter row would throw.
        getdata_csv = rules.Get_Eq_Collection_Data_by_Csv(EQ_TYPE, Index_This);
        (index_name_numb, Rare_CL, need_lv, SP_INDEX, SP_VALUE) = (getdata_csv[0], getdata_csv[1], getdata_csv[7], getdata_csv[8], getdata_csv[9]);
        SP_VALUE_Plus = 0;
        Bool_Active_Collection = rules.Get_Eq_Collection_Unlocked(EQ_TYPE, Index_This);
        Array.Copy(getdata_csv, 2, eq_indexs, 0, Members);
        Bool_Can_Buy = rules.Check_Bool_Can_On_Eq_Collection(EQ_TYPE, Index_This);
        for (int k = 0; k < Members; k++)
        {
            // A missing tile keeps its old eq_bool and eq_rares; Bool_Can_Buy is unaffected, as it
            // comes from the rules.
            if (ITEM_EQS[k] is not { } tile) continue;
            tile.SETUI_COLLECTION(EQ_TYPE, eq_indexs[k], need_lv);
            eq_bool[k] = tile.item_unlocked_;
            eq_rares[k] = tile.item_rare;
        }
        DrawCommon(rules, Index_This);
        Widgets.Show(BTN_BUY, !Bool_Active_Collection);
        Widgets.Show(BTN_MAX, Bool_Active_Collection);
        Face(Sprite_btn_buy, Bool_Can_Buy);
    }

    public override void toenable()
    {
        if (Bool_Can_Buy) Screen?.toenable_eq_collection(EQ_TYPE, Index_This);
    }

    public override void UIEF_ON(int effect) => Effect(effect, ITEM_EQS);
}
