/*
 * Checks the lobby's stage picker: how far its arrows reach, which button it offers, its charm
 * search and the move to the chosen stage. Lobby prepares a record with a best stage and a current
 * stage, and Picker finds the picker in that world. ToOpen comes before selecting or moving. A
 * move saves the record and rebuilds the lobby, so objects fetched earlier then belong to the old
 * scene.
 */
using TankIdle.Engine;
using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Shell.StageMove;
using TankIdle.Game.Tests.Battle.Lobby;

namespace TankIdle.Game.Tests.Shell.StageMove;

public class StagePickerTests
{
    private static LobbyWorld Lobby(int best, int stage) => new(prepare: r =>
    {
        r.playerLevel = 20;
        r.Max_Dungeon_Clear[0] = best;
        r.NowStage = stage;
    });

    private static StageMove_Lobby Picker(LobbyWorld w) => StageMove_Lobby.In(w.World)!;

    public enum Arrow { None, Right1, Right10, Left1, Left10 }

    /// <summary>
    /// From 45 a step of 10 would give 55 and is held at the best stage, 50; from 8 a step back of
    /// 10 would give -2 and is held at 1. A stage beyond the best is shown as it stands but locked,
    /// as with 60 of 50 or 1 of 0. The current stage, when unlocked, offers "now" instead of "go".
    /// </summary>
    [Theory]
    [InlineData(1, 1, Arrow.None, 1, true, true, "now")]
    [InlineData(50, 45, Arrow.Right10, 50, true, false, "go")]
    [InlineData(50, 45, Arrow.Right1, 46, false, false, "go")]
    [InlineData(50, 8, Arrow.Left10, 1, false, true, "go")]
    [InlineData(50, 8, Arrow.Left1, 7, false, false, "go")]
    [InlineData(0, 1, Arrow.None, 1, true, true, "lock")]
    [InlineData(50, 60, Arrow.None, 60, true, false, "lock")]
    public void The_arrows_stay_within_stage_1_and_the_best_stage(int best, int stage, Arrow arrow, int shown, bool rightDim, bool leftDim, string button)
    {
        using var w = Lobby(best, stage);
        var p = Picker(w);
        p.ToOpen();
        switch (arrow)
        {
            case Arrow.Right1: p.toright(1); break;
            case Arrow.Right10: p.toright(10); break;
            case Arrow.Left1: p.toleft(1); break;
            case Arrow.Left10: p.toleft(10); break;
        }
        Assert.Equal(shown, p.Selected_Stage);
        // An arrow is dim exactly when it cannot be used: right at or above the best stage, left
        // on stage 1.
        Assert.Equal((rightDim, leftDim), (!p.Bool_Can_Right, !p.Bool_Can_Left));
        Assert.Equal(rightDim ? 0.5f : 1f, p.Sprite_Btn_Right[0]!.Alpha);
        Assert.Equal(leftDim ? 0.5f : 1f, p.Sprite_Btn_Left[0]!.Alpha);
        Assert.Equal((button == "go", button == "now", button == "lock"), (p.BTN_GO!.ActiveSelf, p.BTN_NOW!.ActiveSelf, p.BTN_LOCK!.ActiveSelf));
        Assert.Equal("Stage " + shown + " / " + best, p.Label_Now_Stage!.Text);
        Assert.StartsWith("Lv.", p.Label_Map_Lv!.Text, StringComparison.Ordinal);
    }

    /// <summary>
    /// With a best stage of 40, only 30 may be chosen. Stages 45 and 120 lie above it and 0 below
    /// the first stage, so those searches leave the selection on 12.
    /// </summary>
    [Theory]
    [InlineData(30, 30)]
    [InlineData(120, 12)]
    [InlineData(0, 12)]
    [InlineData(45, 12)]
    public void A_charm_search_selects_its_stage_only_when_it_may_be_chosen(int charm, int selected)
    {
        using var w = Lobby(40, 12);
        var p = Picker(w);
        p.ToOpen();
        p.ToOpen_With_Charm_Serch(charm);
        Assert.Equal(selected, p.Selected_Stage);
    }

    [Fact]
    public void The_arrows_and_go_do_nothing_under_the_input_lock()
    {
        using var w = Lobby(40, 12);
        var p = Picker(w);
        p.ToOpen();
        w.State.UI_ACTIVE = false;
        p.toright(1);
        p.toleft(1);
        p.tomove();
        // Gives a wrongly started move time to take effect before the stage is checked.
        w.RunSeconds(0.1);
        Assert.Equal(12, p.Selected_Stage);
        Assert.Equal(12, w.Wallet.Now_Stage);
    }

    [Fact]
    public void Go_saves_the_chosen_stage_without_a_click_and_the_lobby_comes_back_on_it()
    {
        using var w = Lobby(40, 12);
        var p = Picker(w);
        p.ToOpen();
        p.toright(10);
        var audio = (HeadlessAudio)w.World.Audio;
        // Forgets the sounds of opening and stepping, so the check covers the move alone.
        audio.Played.Clear();
        p.tomove();
        Assert.Empty(audio.Played);
        // The stage, 12 plus 10, is already in the stored record before another frame runs, so the
        // reloaded lobby can read it.
        Assert.Equal(22, w.StoredRecord().NowStage);
        w.RunSeconds(0.1);
        // A different picker object proves that the lobby was built anew, not just updated.
        Assert.NotSame(p, StageMove_Lobby.In(w.World));
        Assert.Equal(22, GameScript_KDV.In(w.World)!.Now_Stage);
    }

    [Fact]
    public void The_charm_marker_shows_the_charm_of_the_battles_stage()
    {
        using var w = Lobby(40, 12);
        var p = Picker(w);
        var rules = TankIdle.Game.Data.Rules.DataBaseScript.In(w.World)!;
        Assert.Equal(rules.Get_Data_M0_Stage_Drop_Eq_Index(12), p.Drop_Charm_Index);
        Assert.Equal(p.Drop_Charm_Index, p.Item_Lobby_Charm!.Eq_Index);
        // The battle's stage is changed directly, so the marker has to be refreshed by the call
        // below; it follows this stage and not the picker's selection.
        w.Wallet.Now_Stage = 13;
        p.Check_Charm_Lobby_View(false);
        Assert.Equal(rules.Get_Data_M0_Stage_Drop_Eq_Index(13), p.Drop_Charm_Index);
    }
}
