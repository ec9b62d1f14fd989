/*
 * Draws one adventurer stage, where the stage number doubles as the equipment index of the
 * adventurer it offers. SetUI reads the stage's record, shows the boss level and the adventurer's
 * name and picture, and then lets SetUI_CheckBtn lock or open the entry. The togo methods pass the
 * stage to Panel only while Bool_Can_Go_Dungeon is set.
 */
using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Frame;
using TankIdle.Game.Data.Rules.Records;
using static TankIdle.Game.Frame.Widgets;

namespace TankIdle.Game.Dungeon.Entry;

/// <summary>One stage of the adventurer dungeon (mode 3): stage n grants adventurer n. It has no sweep control.</summary>
public sealed class Btn_Dungeon_Adv : DungeonEntry
{
    /// <summary>
    /// The equipment type under which adventurers are looked up; a sweep does not give this type
    /// again once the copy is owned.
    /// </summary>
    public const int AdventurerType = 19;

    public int Stage = 1, Plus_Stage, Stage_End;
    public Label? Label_Lv, Label_Item_Name;
    public int Max_Stage_Clear, enemy_index, enemy_lv;

    public override void SetUI()
    {
        Stage_End = Stage + Plus_Stage;
        Max_Stage_Clear = Record.Max_Dungeon_Clear[Mode];
        Bool_Can_Go_Dungeon = false;
        if (Rules is not { } rules) return;
        var d = ReadStage(rules, Stage_End);
        enemy_lv = (int)d[ModeStageData.Level];
        enemy_index = (int)d[ModeStageData.BossIndex];

        SetText(Label_Stage, rules.Get_String_Mode_Name(Mode, Stage_End, true));
        DrawPictures(rules, Stage_End);
        DrawLevel(Label_Lv, d[ModeStageData.Level]);
        // The name needs the equipment registry; without it the label keeps its old text and
        // colour while the rest of the row is still drawn.
        if (Label_Item_Name is not null && Database_Eq_Manager.In(World) is { } registry)
        {
            Label_Item_Name.Text = registry.Get_String_Name_Equipment(AdventurerType, Stage_End);
            Label_Item_Name.Color = ReadableTint.Lifted(rules.Get_Color_Advanturer_Grade(Stage_End), ReadableTint.OnRow);
        }
        Cell(0)?.SetUI_EQ(AdventurerType, Stage_End, true, false);
        SetUI_CheckBtn();
    }

    public override void SetUI_CheckBtn()
    {
        // One stage past the best is open: a best of 2 opens stage 3 and locks stage 4.
        if (Stage_End > Max_Stage_Clear + 1)
        {
            Show(BTN_ENTER, false);
            Show(BTN_LOCKED, true);
            return;
        }
        Show(BTN_ENTER, true);
        Show(BTN_LOCKED, false);
        TicketLook(Sprite_EnterBtn);
    }

    public override void togo_dungeon()
    {
        if (Bool_Can_Go_Dungeon) Panel?.togo_dungeon(Mode, Stage_End);
    }

    public override void togo_pass()
    {
        // Stricter than entering: the stage must already be cleared, not merely open.
        if (Bool_Can_Go_Dungeon && Max_Stage_Clear >= Stage_End) Panel?.togo_dungeon_pass(Mode, Stage_End);
    }
}
