/*
 * Plays the game's start-up and its lobby and battle round trip headlessly, and checks which
 * scenes load, when they load and what state they leave. A ShellWorld supplies the settings store,
 * the audio and the host. A test first writes the settings it needs, then calls Start, then lets
 * time pass in frames or seconds. Taps and the back key are queued as input and take effect in the
 * frames that follow, so the order of queueing and running matters. RunUntil yields the time at
 * which a scene was reached, or null when its limit in seconds ran out.
 */
using TankIdle.Engine;
using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data;
using TankIdle.Game.Dungeon.Battle;
using TankIdle.Game.Frame;
using TankIdle.Game.Progression.Quests;
using TankIdle.Game.Scenes;
using TankIdle.Game.Services.Ban;
using TankIdle.Game.Shell;

namespace TankIdle.Game.Tests.Shell;

public class StartSequenceTests
{
    /// <summary>
    /// Nothing is written to the settings first, so the consent scene and the story both have to
    /// appear and store their marks on the way. The 30 seconds are a limit, not an expected
    /// duration.
    /// </summary>
    [Fact]
    public void From_an_empty_store_the_game_walks_every_start_scene_into_the_lobby()
    {
        using var game = new ShellWorld();
        game.Host.Start();

        Assert.NotNull(game.RunUntil(SceneNames.Lobby, 30));

        Assert.Equal([SceneNames.Logo, SceneNames.Consent, SceneNames.StartFeed, SceneNames.Story, SceneNames.Lobby], game.LoadedNames);
        Assert.Equal(1, game.Settings.GetInt(SettingKeys.ConsentGiven));
        Assert.Equal(1, game.Settings.GetInt(SettingKeys.FirstPlay));
        Assert.Equal(1, game.Settings.GetInt(SettingKeys.StoryDone));
        // The lobby has just been loaded at this point; one more frame lets it settle its flags
        // before they are read. A freshly woken State_Manager has Bool_In_Fight false and the
        // scene state LOADING, so the values below prove that they were set after it woke.
        game.Host.RunFrames(1);
        var state = State_Manager.In(game.World)!;
        Assert.True(state.Bool_Lobby);
        Assert.True(state.Bool_In_Fight);
        Assert.False(state.Bool_Battle_Scene_inBattle);
        Assert.False(state.Bool_Boss_Battle);
        Assert.Equal(STATE_SCENE.LOBBY, state.State_Scene_This);
        Assert.True(state.ON_DataBaseManager);
        Assert.DoesNotContain(game.World.Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void A_played_store_skips_the_consent_and_the_story()
    {
        // All three marks go in before Start, because the start scenes decide by them. Consent
        // then drops out of the list of loads, while Story is still loaded and merely passes on.
        using var game = new ShellWorld();
        game.Settings.SetInt(SettingKeys.ConsentGiven, 1);
        game.Settings.SetInt(SettingKeys.FirstPlay, 1);
        game.Settings.SetInt(SettingKeys.StoryDone, 1);
        game.Host.Start();

        double? at = game.RunUntil(SceneNames.Lobby, 30);

        Assert.Equal([SceneNames.Logo, SceneNames.StartFeed, SceneNames.Story, SceneNames.Lobby], game.LoadedNames);
        // Logo 2 s, title 4 s, feed wait 6 s and 1 s, and the story passes on in its first frame.
        Assert.InRange(at!.Value, LogoScene.LogoSeconds + 10.95, LogoScene.LogoSeconds + 11.15);
        // The last two loads are Story and Lobby. At most one frame may lie between them, with
        // 0.0001 s allowed for rounding.
        Assert.InRange(game.Loads[^1].Time - game.Loads[^2].Time, 0, HeadlessHost.FrameSeconds + 1e-4);
    }

    [Fact]
    public void The_kept_managers_are_made_once_and_survive_every_load()
    {
        using var game = new ShellWorld();
        game.Host.Start();
        // The references are taken before the loads below, so that Same and IsAlive compare
        // against the objects of the first start and not against later replacements.
        var root = game.World.Find(KeptManagers.RootName)!;
        var rules = DataBaseScript.In(game.World);
        var banCheck = TankIdle.Game.Services.Ban.Check_Ban_User_Quillmark.In(game.World);
        Assert.NotNull(banCheck);

        // Going back to earlier scenes and on to the lobby gives every one of these loads a chance
        // to destroy the managers or build a second set. The frame after each load lets the change
        // of scene complete.
        game.World.Scenes.LoadNow(SceneNames.StartFeed);
        game.Host.RunFrames(1);
        game.World.Scenes.LoadNow(SceneNames.Logo);
        game.Host.RunFrames(1);
        game.World.Scenes.LoadNow(SceneNames.Lobby);
        game.Host.RunFrames(1);

        Assert.True(root.IsAlive);
        // A second root would escape the IsAlive check above, since the first could live on beside
        // it; counting the objects by name catches that.
        Assert.Single(game.World.Objects, o => o.Name == KeptManagers.RootName);
        Assert.Same(rules, DataBaseScript.In(game.World));
        Assert.Same(banCheck, TankIdle.Game.Services.Ban.Check_Ban_User_Quillmark.In(game.World));
        Assert.NotNull(Scene_Manager.In(game.World));
        Assert.NotNull(FrameManager.In(game.World));
        Assert.NotNull(Unlock_Lv_Manager.In(game.World));
        // The order of the children is part of the contract: the State_Manager has to stay the
        // first child of the root.
        var order = root.Transform.Children.Select(c => c.GameObject.Name).ToList();
        Assert.Equal(nameof(State_Manager), order[0]);
    }

    [Fact]
    public void The_lobby_reaches_the_battle_through_its_loading_screen_and_comes_back()
    {
        using var game = new ShellWorld();
        game.Host.Start(SceneNames.Lobby);
        game.Host.RunFrames(1);
        // The welcome card has to be closed before the button is used, and the same holds for the
        // dungeon's first-run card further down.
        CloseCardWithBackKey(game);

        game.World.Find("Enter Dungeon")!.GetComponent<Button>()!.SimulateClick();
        Assert.Contains(ClickSoundClip, game.Audio.Played);
        // The short limit of 0.1 s shows that the click leads straight to the loading screen; the
        // battle itself may take up to 3 s more.
        Assert.NotNull(game.RunUntil(SceneNames.LoadingToGame, 0.1));
        game.Host.RunFrames(1);
        Assert.Equal(STATE_SCENE.LOADING, State_Manager.In(game.World)!.State_Scene_This);
        double? battle = game.RunUntil(SceneNames.DungeonBattle, 3);
        Assert.NotNull(battle);
        game.Host.RunFrames(1);
        var state = State_Manager.In(game.World)!;
        Assert.False(state.Bool_Lobby);
        CloseCardWithBackKey(game);
        // The scene state is expected to read GAME_BATTLE after 4.2 s of battle, so the check
        // waits for that long after the card is closed.
        game.Host.RunSeconds(4.2);
        Assert.Equal(STATE_SCENE.GAME_BATTLE, state.State_Scene_This);
        var tracking = TankIdle.Game.Progression.Quests.TrackingManager.In(game.World);
        Assert.NotNull(tracking);
        // The count is read first and compared as a difference, so the test holds whatever value
        // the record had before the kill.
        int fastKills = DataManager.Instance.gameData.Fast_Quest_Now_Value[1];
        tracking!.TRK_KILL_ENEMY(1);
        Assert.Equal(fastKills + 1, DataManager.Instance.gameData.Fast_Quest_Now_Value[1]);

        var run = TankIdle.Game.Dungeon.Battle.Battle_InGame.In(game.World)!;
        // No mode or stage is set in this test, so the lobby's button has to lead to mode 1, stage
        // 1.
        Assert.Equal((1, 1), (run.GAME_MODE, run.GAME_STAGE));
        run.tomain();
        Assert.NotNull(game.RunUntil(SceneNames.LoadingToLobby, 0.1));
        Assert.NotNull(game.RunUntil(SceneNames.Lobby, 3));
        game.Host.RunFrames(1);
        // This is the State_Manager fetched during the battle, so the check also shows that the
        // same object lives through the way back and is updated there.
        Assert.True(state.Bool_Lobby);
        Assert.Equal(STATE_SCENE.LOBBY, state.State_Scene_This);
    }

    [Fact]
    public void The_lobby_has_the_rules_take_their_words_from_the_language_texts_when_it_wakes()
    {
        using var game = new ShellWorld();
        game.Host.Start();
        var rules = DataBaseScript.In(game.World)!;
        // The question marks wipe out whatever the start filled in, so the words found afterwards
        // can come from nothing but the lobby's load. No frame is run in between: the words have
        // to be there as soon as LoadNow returns.
        rules.String_Sec = rules.String_Boss = rules.String_Stage = "?";

        game.World.Scenes.LoadNow(SceneNames.Lobby);

        Assert.Equal(("Sec", "Boss", "Stage"), (rules.String_Sec, rules.String_Boss, rules.String_Stage));
        Assert.Equal("Stage", TankIdle.Game.Battle.Lobby.GameScript_KDV.In(game.World)!.String_Stage);
    }

    [Fact]
    public void After_a_give_up_the_over_panels_lobby_button_loads_the_loading_screen_before_the_lobby()
    {
        using var game = new ShellWorld();
        // The battle is started directly, without the lobby, so the mode and stage have to be in
        // the settings before the scene is built.
        game.Settings.SetInt(SettingKeys.DungeonMode, 1);
        game.Settings.SetInt(SettingKeys.DungeonStage, 1);
        game.Host.Start(SceneNames.DungeonBattle);
        game.Host.RunFrames(1);
        CloseCardWithBackKey(game);
        game.Host.RunSeconds(4.2);
        // Each tap needs a frame to be handled before the next button can be looked up, because
        // Tap throws when no active button has that name. The last tap is handled by the frames
        // that RunUntil runs.
        Tap(game, "Pause");
        game.Host.RunFrames(1);
        Tap(game, "Give Up");
        game.Host.RunFrames(2);
        Tap(game, "To Lobby");
        Assert.NotNull(game.RunUntil(SceneNames.LoadingToLobby, 0.1));
    }

    /// <summary>A first visit's card (the lobby's welcome, a dungeon's first run) stays until closed: the back key closes it.</summary>
    private static void CloseCardWithBackKey(ShellWorld game)
    {
        // Queueing changes nothing by itself; the frame that follows handles the key.
        game.World.Input.QueueBack();
        game.Host.RunFrames(1);
    }

    /// <summary>Queues a tap on the centre of the active button of this name.</summary>
    private static void Tap(ShellWorld game, string name)
    {
        // Dead and inactive objects are passed over, so a hidden panel's button of the same name
        // is not picked. First throws if nothing is left, which fails the test at the missing
        // button.
        var button = game.World.Objects.First(o => o.IsAlive && o.Name == name && o.ActiveInHierarchy);
        var camera = game.World.Widgets.CameraFor(button)!;
        game.World.Input.QueueTap(button.GetComponent<Button>()!.ScreenRectIn(camera).Centre);
    }

    [Fact]
    public void Every_scene_builds_and_runs_a_second_without_errors()
    {
        using var game = new ShellWorld();
        game.Host.Start();
        // The names are copied to a list first, so loading scenes inside the loop cannot disturb
        // the enumeration.
        foreach (var name in game.World.Scenes.Names.ToList())
        {
            game.World.Scenes.LoadNow(name);
            game.Host.RunSeconds(1);
        }
        Assert.DoesNotContain(game.World.Log.Entries, e => e.Level == LogLevel.Error);
    }

    private const string ClickSoundClip = ClickSound.Clip;
}
