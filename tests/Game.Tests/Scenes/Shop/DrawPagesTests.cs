/*
 * Opens the draw page fixture and reads its price labels, price icons and draw buttons for one
 * wallet. The 55-draw cannon price is fully opaque because 6,000 gems cover 5,000, while the
 * passive skill one is faded as too dear.
 */
using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Progression.Shop;
using TankIdle.Game.Scenes.Fixtures;
using TankIdle.Game.Tests.Battle.Lobby;

namespace TankIdle.Game.Tests.Scenes.Shop;

public class DrawPagesTests
{
    [Fact]
    public void The_draw_pages_show_prices_fade_what_the_wallet_cannot_pay_and_swap_in_ticket_buttons()
    {
        // The fixture holds 6,000 gems and 12 cannon tickets.
        using var lobby = new LobbyWorld(DrawFixtureScene.Name);
        lobby.Host.RunFrames(2);
        var shop = Shop_Draw.In(lobby.World)!;
        const int cannon = EquipmentType.Cannon;

        Assert.Equal(["100", "1,000", "5,000"], new[] { shop.Label_Price_Draw_Gem[cannon]!, shop.Label_Price_Draw_Gem_11x[cannon]!, shop.Label_Price_Draw_Gem_55x[cannon]! }.Select(l => l.Text));
        Assert.Equal(1f, shop.Sprite_Price_Draw_Gem_55x[cannon]!.Alpha);
        Assert.Equal(0.5f, shop.Sprite_Price_Draw_Gem_55x[EquipmentType.PassiveSkill]!.Alpha);
        // The order is 1, 11 and 55 draws. Twelve tickets cover the first two, so those ticket
        // buttons replace the gem ones, but they do not cover 55.
        Assert.Equal([true, true, false], new[] { shop.BTN_DRAW_BOX_1X, shop.BTN_DRAW_BOX_11X, shop.BTN_DRAW_BOX_55X }.Select(b => b[cannon]!.ActiveSelf));
        Assert.Equal("12", shop.Label_M102!.Text);
    }
}
