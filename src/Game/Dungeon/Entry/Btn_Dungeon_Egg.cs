/*
 * Draws the entry of a wave dungeon, which has just stage 1, so the best wave count takes the
 * place of a stage choice. SetUI loads that count into Max_Score, and SetUI_CheckBtn and togo_pass
 * both use it to decide about the sweep.
 */
using System.Globalization;
using TankIdle.Engine;
using static TankIdle.Game.Frame.Widgets;

namespace TankIdle.Game.Dungeon.Entry;

/// <summary>The single stage of a wave dungeon (modes 2, 5, 6), scored by the best wave count; it can be swept once a wave was cleared.</summary>
public sealed class Btn_Dungeon_Egg : DungeonEntry
{
    public Label? Label_Max_Score;
    public GameObject? BTN_PASS, BTN_PASS_LOCK;
    public Sprite? Sprite_Pass, Sprite_Pass_Lock;
    public int Max_Score;

    /// <summary>
    /// Only a default: an entry for mode 5 or 6 needs its Mode set before SetUI runs.
    /// </summary>
    public Btn_Dungeon_Egg() => Mode = 2;

    public override void SetUI()
    {
        Bool_Can_Go_Dungeon = false;
        if (Rules is not { } rules) return;
        // The returned record is not used; the cells below draw from the inherited drop fields.
        ReadStage(rules, 1);
        Max_Score = Record.Max_Dungeon_Clear[Mode];

        SetText(Label_Stage, rules.Get_String_Mode_Name(Mode, 1, true));
        SetText(Label_Max_Score, Max_Score.ToString(CultureInfo.InvariantCulture));
        DrawPictures(rules, 1);
        Cell(0)?.SetUI_ITEM(0, drop_mat2_index);
        Cell(1)?.SetUI_ITEM(0, drop_mat1_index);
        Cell(2)?.SetUI_ITEM(1, 0);
        Cell(3)?.SetUI_ITEM(1, 0);
        SetUI_CheckBtn();
    }

    public override void SetUI_CheckBtn()
    {
        TicketLook(Sprite_EnterBtn, Sprite_Pass, Sprite_Pass_Lock);
        Show(BTN_PASS, Max_Score > 0);
        Show(BTN_PASS_LOCK, Max_Score <= 0);
    }

    public override void togo_dungeon()
    {
        if (Bool_Can_Go_Dungeon) Panel?.togo_dungeon(Mode, 1);
    }

    public override void togo_pass()
    {
        if (!Bool_Can_Go_Dungeon || Max_Score <= 0) return;
        Panel?.togo_dungeon_pass(Mode, 1);
        // Draws the entry afresh after the sweep, reading the record again.
        SetUI();
    }
}
