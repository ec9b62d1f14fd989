/*
 * Gives the wallet experience in a running lobby and checks when the level rises, what is left of
 * the experience and what is shown for it. Get_Exp_Normal adds the gain and may raise the level
 * within the same call, so the tests read the wallet right after it.
 */
using TankIdle.Game.Battle.Drops;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Shell.Feedback;
using TankIdle.Game.Shell.Lobby;

namespace TankIdle.Game.Tests.Battle.Lobby;

public class WalletExperienceTests
{
    [Fact]
    public void The_level_rises_at_the_exact_need_one_level_per_gain_and_the_rest_is_lost()
    {
        using var lobby = new LobbyWorld(prepare: d => { d.playerLevel = 3; d.playerExp = 0; });
        var wallet = lobby.Wallet;
        var rules = DataBaseScript.In(lobby.World)!;
        int need = rules.Get_Need_Exp(3);
        Assert.Equal(need, wallet.Need_Exp);

        wallet.Get_Exp_Normal(need - 1);
        Assert.Equal((3, need - 1), (wallet.Level, wallet.Now_Exp));
        wallet.Get_Exp_Normal(1);
        Assert.Equal((4, 0), (wallet.Level, wallet.Now_Exp));
        Assert.Equal(rules.Get_Need_Exp(4), wallet.Need_Exp);

        // Far more than level 4 needs, yet it buys one level and the remainder falls to 0.
        wallet.Get_Exp_Normal(100_000);
        Assert.Equal((5, 0), (wallet.Level, wallet.Now_Exp));
        Assert.Equal(5, lobby.StoredRecord().playerLevel);
    }

    [Fact]
    public void No_level_up_while_a_panel_is_open_or_at_the_level_cap()
    {
        using var lobby = new LobbyWorld(prepare: d => d.playerLevel = 3);
        var wallet = lobby.Wallet;
        var view = GameScript_UI.In(lobby.World)!;

        view.GAME_STATE_ALL = 1;
        wallet.Get_Exp_Normal(10_000);
        Assert.Equal((3, 10_000), (wallet.Level, wallet.Now_Exp));
        view.GAME_STATE_ALL = 0;
        // The 10,000 gained behind the panel were kept, and closing it did not spend them: the
        // next gain, here of 1, triggers the level-up.
        wallet.Get_Exp_Normal(1);
        Assert.Equal((4, 0), (wallet.Level, wallet.Now_Exp));

        wallet.Level = DataBaseScript.In(lobby.World)!.MAX_LEVEL;
        wallet.SetUI_Level();
        // At the cap the experience still adds up without a level-up; half the int range leaves
        // room against overflow.
        wallet.Get_Exp_Normal(int.MaxValue / 2);
        Assert.Equal(int.MaxValue / 2, wallet.Now_Exp);
        Assert.False(wallet.Check_Lvup());
    }

    [Fact]
    public void A_level_up_opens_its_pop_up_and_the_level_up_effect_follows_a_second_later()
    {
        using var lobby = new LobbyWorld(prepare: d => d.playerLevel = 3);
        var made = 0;
        lobby.World.Templates.Register("fx_lvup", (w, parent) => { made++; return w.Create("fx_lvup", parent); });
        TankIdle.Game.Battle.Drops.ItemManager.In(lobby.World)!.FX_LVUP = "fx_lvup";
        var popups = new List<string>();
        EffectManager.In(lobby.World)!.Called += popups.Add;

        lobby.Wallet.Get_Exp_Normal(10_000);
        Assert.Contains("EffectManager.POPUP_LVUP", popups);
        // 0.95 s and then 0.1 s more bracket the one-second delay of the effect, which the
        // registered template counts.
        lobby.RunSeconds(0.95);
        Assert.Equal(0, made);
        lobby.RunSeconds(0.1);
        Assert.Equal(1, made);
    }
}
