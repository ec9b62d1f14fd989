/*
 * Checks the draw panel: points and level, the results drawn, the price, and the refusals when
 * signed out or given an unknown kind. Each test prepares a record, opens its own ShopWorld on it
 * and calls Draw_Tb_Manager directly. Get_Eq_Drawed_TB draws without paying, while tobuy_tb_gem
 * and tobuy_tb_mat charge for the draw, so the level tests use the first and the price test the
 * other two. Outcomes are read back from the record, the wallet, the pop-ups and the warnings.
 */
using TankIdle.Game.Frame;
using TankIdle.Game.Progression.Draws;
using TankIdle.Game.Tests.Progression.Shop;

namespace TankIdle.Game.Tests.Progression.Draws;

public class TbDrawTests
{
    /// <summary>Level and points before, the kind drawn, level and points after.</summary>
    [Theory]
    [InlineData(0, 40, 3, 1, 45)]
    [InlineData(7, 3000, 3, 7, 3055)]
    [InlineData(7, 3190, 2, 8, 1)]
    [InlineData(8, 10, 3, 8, 10)]
    [InlineData(0, 0, 3, 1, 5)]
    [InlineData(12, 0, 1, 8, 0)]
    public void A_draw_adds_a_point_a_result_and_rises_at_most_one_level(int level, int points, int kind, int levelAfter, int pointsAfter)
    {
        using var shop = new ShopWorld(prepare: d => (d.TB_DRAW_LV, d.TB_DRAW_EXP) = (level, points));
        // Set again once the world is up, so the draw starts from the level in the row even when
        // that is 12, above the 8 it ends on.
        shop.Record.TB_DRAW_LV = level;

        Draw_Tb_Manager.In(shop.World)!.Get_Eq_Drawed_TB(kind);

        // From level 0, 40 points plus 55 make 95 and the rise takes 50, leaving 45 at level 1. At
        // level 8 no points are added.
        Assert.Equal((levelAfter, pointsAfter), (shop.Record.TB_DRAW_LV, shop.Record.TB_DRAW_EXP));
    }

    [Theory]
    [InlineData(0, 1, 6)]
    [InlineData(8, 9, 14)]
    public void Every_result_of_a_draw_is_taken_at_the_level_it_started_on(int level, int lowest, int highest)
    {
        // Both arrays are emptied so that the counts below come from this draw alone.
        using var shop = new ShopWorld(prepare: d => { d.TB_DRAW_LV = level; d.TB_DRAW_EXP = 0; Array.Clear(d.Eq_18_Tb_Bool); Array.Clear(d.Eq_18_Tb_Have); });

        Draw_Tb_Manager.In(shop.World)!.Get_Eq_Drawed_TB(Draw_Tb_Manager.KindFiftyFive);

        var d = shop.Record;
        var drawn = Enumerable.Range(0, 100).Where(i => d.Eq_18_Tb_Bool[i]).ToArray();
        Assert.All(drawn, i => Assert.InRange(i, lowest, highest));
        // The first copy sets the owned flag and further copies raise the count, so 1 + count over
        // the owned items gives all 55 results.
        Assert.Equal(55, drawn.Sum(i => 1 + d.Eq_18_Tb_Have[i]));
    }

    /// <summary>Kind, gems or material 103, the price, and whether the save is uploaded.</summary>
    [Theory]
    [InlineData(3, true, 2500, true)]
    [InlineData(3, false, 50, false)]
    [InlineData(2, false, 10, false)]
    [InlineData(1, true, 50, true)]
    public void A_draw_costs_its_price_and_only_a_gem_draw_uploads(int kind, bool gems, int price, bool uploads)
    {
        // The purse holds exactly the price, so a balance of zero afterwards proves the amount
        // charged.
        using var shop = new ShopWorld(prepare: d => { d.gem = gems ? price : 0; d.material_have[103] = gems ? 0 : price; });
        var panel = Draw_Tb_Manager.In(shop.World)!;
        var red = shop.World.Create("red");
        panel.REDICON_TB[kind] = red;
        panel.SetUI_TB_Draw();
        Assert.Equal(!gems, red.ActiveSelf);

        if (gems) panel.tobuy_tb_gem(kind);
        else panel.tobuy_tb_mat(kind);

        Assert.Equal(0, gems ? shop.Wallet.Now_Gem() : shop.Wallet.Now_Material(103));
        Assert.Equal(uploads, shop.World.Settings.HasKey(SettingKeys.CloudSaveIndex));
        Assert.False(red.ActiveSelf);
    }

    [Fact]
    public void Signed_out_a_draw_shows_the_sign_in_message_once_starts_sign_in_and_pays_nothing()
    {
        using var shop = new ShopWorld(prepare: d => d.gem = 5000, signedIn: false);

        Draw_Tb_Manager.In(shop.World)!.tobuy_tb_gem(1);

        Assert.Equal(5000, shop.Wallet.Now_Gem());
        Assert.Single(shop.Calls, c => c.EndsWith(".SYS_MSG_NEED_LOGIN", StringComparison.Ordinal));
        Assert.Empty(shop.Popups);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void A_kind_outside_1_to_3_draws_nothing(int kind)
    {
        using var shop = new ShopWorld(prepare: d => { d.gem = 5000; d.material_have[103] = 100; });
        var panel = Draw_Tb_Manager.In(shop.World)!;

        panel.tobuy_tb_gem(kind);
        panel.tobuy_tb_mat(kind);
        panel.Get_Eq_Drawed_TB(kind);

        Assert.Equal((5000d, 100d), (shop.Wallet.Now_Gem(), shop.Wallet.Now_Material(103)));
        Assert.Empty(shop.Popups);
        Assert.Contains(shop.Warnings, w => w.Contains("not 1, 2 or 3", StringComparison.Ordinal));
    }
}
