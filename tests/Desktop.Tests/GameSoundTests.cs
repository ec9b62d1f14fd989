/*
 * Runs the lobby headless for 20 seconds, triggers the interface sounds by hand, and checks that
 * Synth has a recipe for each clip and a loop for each track. HeadlessAudio records the names
 * played, and these are what the assertions read.
 */
using TankIdle.Desktop.Audio;
using TankIdle.Engine;
using TankIdle.Game.Frame;
using TankIdle.Game.Shell.Feedback;
using TankIdle.Game;

namespace TankIdle.Desktop.Tests;

public class GameSoundTests
{
    [Fact]
    public void What_the_lobby_plays_from_the_start_on_is_synthesized_by_its_own_recipe()
    {
        var audio = new HeadlessAudio();
        var settings = new MemorySettings();
        settings.SetInt(SettingKeys.AutoAttack, 1);
        var world = new World(new WorldServices { Audio = audio, Settings = settings, Random = new GameRandom(3) });
        TankIdleGame.Register(world);
        var host = new HeadlessHost(world);
        host.Start(SceneNames.Lobby);
        host.RunSeconds(20);
        var hub = EffectManager.In(world)!;
        // These sounds are called directly because nothing in this run taps a button.
        hub.AudioPlay_Click(0);
        hub.AudioPlay_Success(0);
        hub.AudioPlay_Error(0);
        hub.AudioPlay_Equip(0);
        hub.AudioPlay_Upgrade(0);
        hub.AudioPlay_Break(0);
        hub.AudioPlay_Buy(0);
        host.Stop();

        // Assert.All passes on an empty list, so this and the NotEmpty check below prove that
        // something was recorded.
        Assert.Contains("hit", audio.Played);
        Assert.All(audio.Played.Distinct(), clip => Assert.True(Synth.HasRecipe(clip), $"no recipe for '{clip}'"));
        Assert.NotEmpty(audio.MusicPlayed);
        Assert.All(audio.MusicPlayed.Distinct(), track => Assert.True(Synth.HasOwnLoop(track), $"no music for '{track}'"));
    }
}
