using TankIdle.Engine;
using TankIdle.Game.Frame;
using TankIdle.Game.Services.Consent;

namespace TankIdle.Game.Tests.Shell;

public class ConsentSceneTests
{
    /// <summary>The consent scene on its own, with the given store values, after its first frame.</summary>
    private static (ShellWorld Game, Policy_Main Policy) Open(string language, string country,
        int agreed = 0, int koreanAgreed = 0)
    {
        var game = new ShellWorld(systemRegion: country, language: language);
        if (agreed != 0) game.Settings.SetInt(SettingKeys.ConsentGiven, agreed);
        if (koreanAgreed != 0) game.Settings.SetInt(SettingKeys.ConsentKorean, koreanAgreed);
        game.Host.Start(SceneNames.Consent);
        game.Host.RunFrames(1);
        return (game, game.Find<Policy_Main>());
    }

    // language, country, consent before, Korean boxes before, consent view expected (0 = straight on)
    public static TheoryData<string, string, int, int, int> Routing => new()
    {
        { "English", "US", 0, 0, 0 },
        { "English", "", 0, 0, 0 },
        { "English", "GB", 0, 0, 2 },
        { "English", "gb", 0, 0, 2 },
        { "English", "Gb", 0, 0, 0 },
        { "German", "de", 0, 0, 2 },
        { "Korean", "KR", 0, 0, 1 },
        { "Korean", "FR", 0, 0, 1 },
        { "Korean", "KR", 0, 1, 0 },
        { "Korean", "FR", 0, 1, 2 },
        { "Korean", "FR", 1, 0, 0 },
        { "English", "GB", 1, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Routing))]
    public void The_view_follows_the_language_the_country_and_the_consent_stored_before(
        string language, string country, int agreed, int koreanAgreed, int expectedView)
    {
        var (game, policy) = Open(language, country, agreed, koreanAgreed);
        using var _ = game;

        Assert.Equal(expectedView, policy.State_Policy);
        Assert.Equal(expectedView == 0, policy.UI_NONE!.ActiveSelf);
        Assert.Equal(expectedView == 1, policy.UI_CHECKIMG_KOREA!.ActiveSelf);
        Assert.Equal(expectedView == 2, policy.UI_CHECKING_GDPR!.ActiveSelf);
        Assert.Equal(expectedView == 2 ? 1 : 0, game.Settings.GetInt(SettingKeys.ConsentEuropean));

        double? at = game.RunUntil(SceneNames.StartFeed, 1);
        if (expectedView == 0)
        {
            Assert.Equal(1, game.Settings.GetInt(SettingKeys.ConsentGiven));
            Assert.InRange(at!.Value, 0.19, 0.25);
        }
        else
        {
            Assert.Null(at);
            Assert.Equal(0, game.Settings.GetInt(SettingKeys.ConsentGiven));
        }
    }

    [Fact]
    public void Korean_boxes_then_the_european_view_then_accept()
    {
        var (game, policy) = Open("Korean", "fr");
        using var _ = game;

        policy.btn_korea_check(0);
        Assert.True(policy.OB_CHECK_BTN_KOR[0]!.ActiveSelf);
        policy.btn_korea_check(0);
        Assert.False(policy.OB_CHECK_BTN_KOR[0]!.ActiveSelf);
        policy.btn_korea_check(1);
        Assert.Equal(1, policy.State_Policy);
        Assert.Equal(0, game.Settings.GetInt(SettingKeys.ConsentKorean));

        policy.btn_korea_check(0);
        Assert.Equal(1, game.Settings.GetInt(SettingKeys.ConsentKorean));
        Assert.Equal(1, game.Settings.GetInt(SettingKeys.ConsentEuropean));
        Assert.Equal(2, policy.State_Policy);
        Assert.Null(game.RunUntil(SceneNames.StartFeed, 1));

        var accept = game.World.Find("Privacy Accept")!.GetComponent<Button>()!;
        double clickedAt = game.World.Time.Time;
        accept.SimulateClick();
        double? at = game.RunUntil(SceneNames.StartFeed, 1);
        Assert.Equal(1, game.Settings.GetInt(SettingKeys.ConsentGiven));
        Assert.InRange(at!.Value - clickedAt, 0.19, 0.25);
    }

    [Fact]
    public void Korean_boxes_outside_europe_go_straight_on()
    {
        var (game, policy) = Open("Korean", "KR");
        using var _ = game;
        policy.btn_korea_check(1);
        policy.btn_korea_check(0);
        Assert.Equal(0, policy.State_Policy);
        Assert.NotNull(game.RunUntil(SceneNames.StartFeed, 1));
    }

    [Fact]
    public void The_back_key_opens_and_closes_the_exit_dialog()
    {
        var (game, policy) = Open("English", "GB");
        using var _ = game;

        game.World.Input.QueueBack();
        game.Host.RunFrames(1);
        Assert.True(policy.UI_1_EXIT!.ActiveSelf);
        Assert.False(policy.UI_0_ALL!.ActiveSelf);

        game.World.Input.QueueBack();
        game.Host.RunFrames(1);
        Assert.False(policy.UI_1_EXIT.ActiveSelf);
        Assert.True(policy.UI_0_ALL.ActiveSelf);

        policy.toexit();
        game.Host.RunFrames(1);
        game.World.Find("Exit Yes")!.GetComponent<Button>()!.SimulateClick();
        Assert.True(game.Device.QuitRequested);
    }

    [Fact]
    public void The_country_comes_from_the_setting_then_the_device_then_the_system_region()
    {
        using var game = new ShellWorld(systemRegion: "DE");
        Assert.Equal("DE", GetCountryCode.CountryOf(game.World));
        game.Device.NetworkCountry = "us";
        Assert.Equal("us", GetCountryCode.CountryOf(game.World));
        game.Settings.SetString(SettingKeys.NetworkCountry, "fr");
        Assert.Equal("fr", GetCountryCode.CountryOf(game.World));
    }
}
