/*
 * Tests the coupon pop-up in two ways: opened and closed by clicks from the settings page, and
 * shown ready-made by its fixture scene. The first test steers the lobby to the settings page
 * through its state fields, then clicks by object name and runs a short time after each click
 * before reading the pop-up. The second checks the typed code and the message for a refused one.
 */
using TankIdle.Engine;
using TankIdle.Game.Frame;
using TankIdle.Game.Frame.Configuration;
using TankIdle.Game.Scenes.Fixtures;
using TankIdle.Game.Services.Coupons;
using TankIdle.Game.Shell.Feedback;
using TankIdle.Game.Shell.Lobby;
using TankIdle.Game.Tests.Battle.Lobby;

namespace TankIdle.Game.Tests.Scenes.Coupons;

public class CouponPopupTests
{
    /// <summary>
    /// Looks only at active objects and throws unless exactly one matches, so the button must
    /// really be on the open page. No frame is run here; callers do that themselves.
    /// </summary>
    private static void Tap(LobbyWorld w, string name) =>
        w.World.Objects.Single(o => o.Name == name && o.ActiveInHierarchy).GetComponent<Button>()!.SimulateClick();

    [Fact]
    public void The_coupon_button_on_the_settings_page_opens_the_pop_up_over_a_dim_and_close_hides_it()
    {
        using var w = new LobbyWorld();
        var lobby = GameScript_UI.In(w.World)!;
        lobby.GAME_STATE_ALL = LobbyOverlay.TabPanel;
        lobby.GAME_STATE_BTN = LobbyTab.Option;
        lobby.GAME_STATE_6_Option = 1;
        // The three state fields only name the wanted page; SetUI is called after them so that it
        // works from the complete choice.
        lobby.SetUI();
        w.RunSeconds(0.1);
        var popup = Coupon_Quillmark.In(w.World)!;
        Assert.False(popup.IsOpen);
        Assert.Equal(AppLinks.DefaultAppId, CouponManager.In(w.World)!.appId);

        Tap(w, "Btn_Coupon");
        w.RunSeconds(0.1);
        Assert.True(popup.IsOpen);
        Assert.True(popup.Input_UIINPUT!.IsFocused);
        Assert.Equal(ScreenPlace.Popups, ScreenLayers.PlaceOf(popup.Face!));
        // The dim must be the first child of the face, ahead of the pop-up's other parts.
        Assert.Equal("Coupon Dim", popup.Face!.Transform.Children[0].GameObject.Name);

        Tap(w, "Coupon Close");
        w.RunSeconds(0.1);
        Assert.False(popup.IsOpen);
    }

    [Fact]
    public void The_fixture_shows_the_pop_up_with_a_typed_code_and_a_refused_codes_message()
    {
        using var w = new LobbyWorld(scene: CouponFixtureScene.Name);
        w.RunSeconds(0.2);
        var popup = Coupon_Quillmark.In(w.World)!;
        Assert.True(popup.IsOpen);
        Assert.Equal(CouponFixtureScene.TypedCode, popup.Input_UIINPUT!.Text);
        var message = EffectManager.In(w.World)!.OB_POPUP_SYSMSG!;
        // The message carries the prefix "ERROR : " in front of the fixture's failure text.
        Assert.Equal("ERROR : " + CouponFixtureScene.ShownFailure, message.GetComponent<Label_Message>()!.Label_This!.Text);
    }
}
