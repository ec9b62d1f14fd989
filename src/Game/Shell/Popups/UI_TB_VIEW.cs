/*
 * Redraws the draw level panel from the saved TB_DRAW_LV and TB_DRAW_EXP on each SetUI call. The
 * first half works out level, progress and bar, then the loop fills one row per rarity from the
 * rules, the registry and the TB table. Nothing is written back to the record, and the row arrays
 * need all their entries filled.
 */
using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Data;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Shell.Popups;

/// <summary>
/// The TB draw level view: the draw level with its experience bar, and for each rarity 1 to 6 the
/// chance and the TB that a draw of that rarity gives at this level.
/// </summary>
public sealed class UI_TB_VIEW : SelfDrawingView
{
    public const int Rows = 6;

    public Label? Label_Draw_Lv;
    public Label? Label_Draw_Exp;
    public ProgressBar? Bar_Exp;
    public Sprite[] Sprite_Bg_Items = new Sprite[Rows];
    public Sprite[] Sprite_Round_Items = new Sprite[Rows];
    public Sprite[] Sprite_Icon_Items = new Sprite[Rows];
    public Label[] Label_No_Items = new Label[Rows];
    public Label[] Label_Persent_Items = new Label[Rows];

    public override void SetUI()
    {
        var rules = RewardLooks.Rules(World);
        var record = DataManager.Instance.gameData;
        int max = rules.Max_Draw_Lv_Tb();
        int lv = Math.Clamp(record.TB_DRAW_LV, 0, max), exp = record.TB_DRAW_EXP;
        int need = rules.Need_Exp_DRAW_TB(lv);
        // The cast keeps the fraction that integer division would drop: 30 of 120 gives 0.25, and
        // experience beyond the need stops at a full bar.
        float bar = Math.Clamp((float)exp / need, 0f, 1f);
        string level = "Level " + RewardLooks.Number(lv), progress = RewardLooks.Number(exp) + " / " + RewardLooks.Number(need);
        // At the top level these values replace whatever was computed from need.
        if (lv >= max) (bar, level, progress) = (1f, "Level MAX", "");
        if (Bar_Exp is not null) Bar_Exp.Value = bar;
        RewardLooks.Write(Label_Draw_Lv, level);
        RewardLooks.Write(Label_Draw_Exp, progress);
        var registry = RewardLooks.Registry(World);
        var tables = DataTableManager.Instance!;
        for (int i = 0; i < Rows; i++)
        {
            int r = i + 1;
            Label_Persent_Items[i].Text = UI_Btn_Persent.General(rules.Get_Draw_Tb_Persent(r)) + "%";
            // The level decides which TB a rarity gives, while the chance above is asked for by
            // rarity alone.
            int key = rules.Get_TB_INDEX_By_Rare(r, lv);
            Label_No_Items[i].Text = "no." + RewardLooks.Number(key);
            var colour = rules.Get_Color_By_Star(tables.refTB[key].ITEM_RARE);
            Sprite_Bg_Items[i].Color = colour;
            Sprite_Round_Items[i].Color = colour;
            Sprite_Icon_Items[i].SpriteName = registry.Get_Eq_Sprite_Name(EquipmentType.TB, key);
        }
    }
}
