/*
 * Draws one stage row and starts its fight or sweep through Panel. SetUI works out the stage
 * number, reads the stage's record, fills the labels and item cells, and ends in SetUI_CheckBtn,
 * which chooses the buttons from the player's best cleared stage. SetUI must run first, since
 * SetUI_CheckBtn and both togo methods rely on the Stage_End and Max_Stage_Clear it leaves behind.
 */
using TankIdle.Engine;
using TankIdle.Game.Data.Rules.Records;
using static TankIdle.Game.Frame.Widgets;

namespace TankIdle.Game.Dungeon.Entry;

/// <summary>One fixed stage of the boss dungeon (mode 1) or the equipment dungeon (mode 4), with its enter and sweep buttons.</summary>
public sealed class Btn_Dungeon : DungeonEntry
{
    public int Stage = 1, Plus_Stage, Stage_End;
    public GameObject? BTN_ENTER_PASS;
    public Sprite? Sprite_EnterBtn_PASS;
    public Label? Label_Lv;
    public int Max_Stage_Clear, enemy_index, enemy_lv, drop_eq_type, drop_eq_index;
    public bool bool_check_owned = true;

    public override void SetUI()
    {
        // Plus_Stage shifts the row: Stage 3 with Plus_Stage 10 stands for stage 13.
        Stage_End = Stage + Plus_Stage;
        Max_Stage_Clear = Record.Max_Dungeon_Clear[Mode];
        // Cleared before the rules check, so a row that cannot be read cannot be entered either.
        Bool_Can_Go_Dungeon = false;
        if (Rules is not { } rules) return;
        var d = ReadStage(rules, Stage_End);
        enemy_lv = (int)d[ModeStageData.Level];
        enemy_index = (int)d[ModeStageData.BossIndex];
        drop_eq_type = (int)d[ModeStageData.EqType];
        drop_eq_index = (int)d[ModeStageData.EqIndex];

        SetText(Label_Stage, rules.Get_String_Mode_Name(Mode, Stage_End, true));
        DrawPictures(rules, Stage_End);
        DrawLevel(Label_Lv, d[ModeStageData.Level]);
        Cell(0)?.SetUI_ITEM(drop_item_type, 0);
        Cell(1)?.SetUI_ITEM(0, drop_mat1_index);
        Cell(2)?.SetUI_ITEM(0, drop_mat2_index);
        Cell(3)?.SetUI_EQ(drop_eq_type, drop_eq_index, bool_check_owned, false);
        SetUI_CheckBtn();
    }

    public override void SetUI_CheckBtn()
    {
        // With a best of 4, stage 5 can be entered but not swept, stage 4 allows both, and stage 6
        // is locked.
        if (Stage_End > Max_Stage_Clear + 1)
        {
            Show(BTN_ENTER, false);
            Show(BTN_ENTER_PASS, false);
            Show(BTN_LOCKED, true);
            return;
        }
        Show(BTN_ENTER, true);
        Show(BTN_LOCKED, false);
        TicketLook(Sprite_EnterBtn, Sprite_EnterBtn_PASS);
        Show(BTN_ENTER_PASS, Max_Stage_Clear >= Stage_End);
    }

    public override void togo_dungeon()
    {
        if (Bool_Can_Go_Dungeon) Panel?.togo_dungeon(Mode, Stage_End);
    }

    public override void togo_pass()
    {
        if (Bool_Can_Go_Dungeon && Max_Stage_Clear >= Stage_End) Panel?.togo_dungeon_pass(Mode, Stage_End);
    }
}
