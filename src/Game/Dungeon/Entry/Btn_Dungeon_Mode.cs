/*
 * Lets the player step through the stages of a long dungeon and enter or sweep the chosen one.
 * Awake fixes the upper limit from the player's record, the arrows move Now_Stage within it, and
 * Moved calls SetUI to read and draw the new stage. SetUI also forces Now_Stage into the range the
 * rules allow before reading anything. SetUI_CheckBtn and the togo methods then compare Now_Stage
 * with Max_Cleared_Stage.
 */
using System.Globalization;
using TankIdle.Engine;
using TankIdle.Game.Shell.Widgets.Timed;
using TankIdle.Game.Data.Rules.Records;
using TankIdle.Game.Frame;
using TankIdle.Game.Shell.Feedback;
using static TankIdle.Game.Frame.Widgets;

namespace TankIdle.Game.Dungeon.Entry;

/// <summary>
/// The stage selector of the long dungeons (modes 7 and 8): arrows step the chosen stage by 1 or
/// 10 between 1 and the next stage to clear, fixed when the lobby is loaded; a lower stage can be swept.
/// </summary>
public sealed class Btn_Dungeon_Mode : DungeonEntry
{
    public Label? Label_Name;
    public UI_MOVE? UI_MOVE_ANI;
    public GameObject? BTN_PASS, BTN_PASS_LOCK, BTN_RIGHT_LEFT_ALL, BTN_RIGHT, BTN_LEFT;
    public Sprite? Sprite_Pass, Sprite_Pass_Lock;
    public Sprite?[] Sprite_Sp = new Sprite?[3];
    /// <summary>
    /// Max_Cleared_Stage is the next stage to clear, one above the best cleared, so "cleared" is
    /// tested with &lt; and not &lt;=.
    /// </summary>
    public int Max_Cleared_Stage, Max_Stage, Now_Stage, Csv_Stage;
    public float[] getdata_csv_monster_sp = [];
    public int mon_sp_1, mon_sp_2, mon_sp_buff_skill_sp, drop_eq_type, drop_eq_index;
    public bool Bool_Check_Owned;

    public Btn_Dungeon_Mode() => Mode = 7;

    protected override void Awake()
    {
        // A best of 12 sets both to 13, so the selector opens on the next stage. Mode must have
        // its final value by now, as it picks the record.
        Max_Cleared_Stage = Now_Stage = Record.Max_Dungeon_Clear[Mode] + 1;
    }

    public override void SetUI()
    {
        Bool_Check_Owned = Mode == 7;
        if (Now_Stage < 1) Now_Stage = 1;
        if (Rules is not { } rules) return;
        Max_Stage = rules.MAX_STAGE[Mode];
        // Once everything is cleared the start value lies one past the end: with 100 stages,
        // Max_Cleared_Stage is 101, and Now_Stage is pulled back to 100 and counts as cleared.
        if (Now_Stage > Max_Stage) Now_Stage = Max_Stage;
        Csv_Stage = Now_Stage;
        Bool_Can_Go_Dungeon = false;
        var d = ReadStage(rules, Now_Stage);
        drop_eq_type = (int)d[ModeStageData.EqType];
        drop_eq_index = (int)d[ModeStageData.EqIndex];
        getdata_csv_monster_sp = rules.Get_Data_Mode_Monster_Sp_Datas_Csv(Mode, Now_Stage);
        mon_sp_1 = (int)getdata_csv_monster_sp[BossSpData.Special1];
        mon_sp_2 = (int)getdata_csv_monster_sp[BossSpData.Special2];
        mon_sp_buff_skill_sp = (int)getdata_csv_monster_sp[BossSpData.BuffSkill];
        string[] icons = ["sp_" + mon_sp_1, "sp_" + mon_sp_2, "sp_icon_" + mon_sp_buff_skill_sp];
        // Bounded by both arrays, and empty slots are skipped, so an entry may show fewer than
        // three icons.
        for (int i = 0; i < Sprite_Sp.Length && i < icons.Length; i++)
            if (Sprite_Sp[i] is { } icon) icon.SpriteName = icons[i];

        SetText(Label_Name, rules.Get_String_Mode_Name(Mode, Now_Stage, true));
        SetText(Label_Stage, Now_Stage.ToString(CultureInfo.InvariantCulture) + " / " + Max_Cleared_Stage.ToString(CultureInfo.InvariantCulture));
        DrawPictures(rules, Now_Stage);
        Cell(0)?.SetUI_EQ(drop_eq_type, drop_eq_index, Bool_Check_Owned, false);
        Cell(1)?.SetUI_ITEM(drop_item_type, 0);
        SetUI_CheckBtn();
    }

    public override void SetUI_CheckBtn()
    {
        TicketLook(Sprite_EnterBtn, Sprite_Pass, Sprite_Pass_Lock);
        // With Max_Cleared_Stage at 13, stage 12 can be entered and swept, 13 only entered, and 14
        // is locked.
        if (Now_Stage > Max_Cleared_Stage)
        {
            Show(BTN_ENTER, false);
            Show(BTN_LOCKED, true);
            Show(BTN_PASS, false);
            Show(BTN_PASS_LOCK, false);
            return;
        }
        Show(BTN_ENTER, true);
        Show(BTN_LOCKED, false);
        bool cleared = Now_Stage < Max_Cleared_Stage;
        Show(BTN_PASS, cleared);
        Show(BTN_PASS_LOCK, !cleared);
    }

    public void toright() => toright_numb(1);
    public void toleft() => toleft_numb(1);
    public void toright_10() => toright_numb(10);
    public void toleft_10() => toleft_numb(10);

    public void toright_numb(int numb_)
    {
        if (!InputAccepted || Now_Stage >= Max_Cleared_Stage) return;
        // A step too long lands on the limit: from 5 by 10 with a limit of 13 gives 13. The limit
        // can exceed Max_Stage, which SetUI then corrects.
        Now_Stage = Math.Min(Now_Stage + numb_, Max_Cleared_Stage);
        Moved();
    }

    public void toleft_numb(int numb_)
    {
        if (!InputAccepted || Now_Stage <= 1) return;
        // From 5 back by 10 gives 1, not -5.
        Now_Stage = Math.Max(Now_Stage - numb_, 1);
        Moved();
    }

    public override void togo_dungeon()
    {
        if (Bool_Can_Go_Dungeon) Panel?.togo_dungeon(Mode, Now_Stage);
    }

    public override void togo_pass()
    {
        if (!Bool_Can_Go_Dungeon || Now_Stage >= Max_Cleared_Stage) return;
        Panel?.togo_dungeon_pass(Mode, Now_Stage);
        SetUI();
    }

    /// <summary>
    /// Without a State_Manager the pattern fails and the arrows do nothing.
    /// </summary>
    private bool InputAccepted => State_Manager.In(World) is { UI_ACTIVE: true };

    private void Moved()
    {
        // The stage is corrected and drawn before the click sound and the animation, so the
        // movement plays on the new content.
        SetUI();
        EffectManager.In(World)?.AudioPlay_Click(0);
        UI_MOVE_ANI?.StarAnimation();
    }
}
