/*
 * Checks the sound effects played through the feedback hub, the pickup and hit managers and the
 * placed effect templates. Hub gives a world with nothing but the feedback hub for the clip tests,
 * while the last test needs a whole lobby because the pickup and hit managers live there. Played
 * clips are compared in order, so a missing, extra or swapped sound fails.
 */
using TankIdle.Engine;
using TankIdle.Game.Battle.Sound;
using TankIdle.Game.Frame;
using TankIdle.Game.Scenes.Feedback;
using TankIdle.Game.Scenes.Sound;
using TankIdle.Game.Shell.Feedback;
using TankIdle.Game.Tests.Battle.Lobby;

namespace TankIdle.Game.Tests.Shell.Sound;

public class EffectSoundTests
{
    /// <summary>The feedback hub as a scene builds it, alone in a world.</summary>
    private static (World World, HeadlessAudio Audio, EffectManager Hub) Hub()
    {
        var audio = new HeadlessAudio();
        var world = new World(new WorldServices { Audio = audio });
        var hub = FeedbackHub.Create(world);
        // Runs one frame so that the hub has gone through a frame before a test calls it.
        new HeadlessHost(world).RunFrames(1);
        return (world, audio, hub);
    }

    /// <summary>
    /// Pairs each operation with its clip by method name. The test looks the method up by
    /// reflection and passes a single 0, so a method added here must be public and take one
    /// integer.
    /// </summary>
    public static TheoryData<string, string> InterfaceSounds() => new()
    {
        { nameof(EffectManager.AudioPlay_Click), SoundClips.Click },
        { nameof(EffectManager.AudioPlay_Success), SoundClips.Success },
        { nameof(EffectManager.AudioPlay_Error), SoundClips.Error },
        { nameof(EffectManager.AudioPlay_Equip), SoundClips.Equip },
        { nameof(EffectManager.AudioPlay_Upgrade), SoundClips.Upgrade },
        { nameof(EffectManager.AudioPlay_Break), SoundClips.Break },
        { nameof(EffectManager.AudioPlay_Buy), SoundClips.Buy },
    };

    [Theory]
    [MemberData(nameof(InterfaceSounds))]
    public void Each_interface_sound_plays_its_clip_once_per_call_overlapping_and_only_while_effects_are_on(string operation, string clip)
    {
        var (world, audio, hub) = Hub();
        var calls = new List<string>();
        hub.Called += calls.Add;
        // The argument 0 selects the first clip of the operation's list.
        void Play() => typeof(EffectManager).GetMethod(operation)!.Invoke(hub, [0]);

        Play();
        Play();
        // The setting is changed between calls on the same hub, which shows that it is read at
        // each call. Of the four calls only the third is silent, leaving three clips.
        world.Settings.SetInt(SettingKeys.SoundEffectsOff, 1);
        Play();
        world.Settings.SetInt(SettingKeys.SoundEffectsOff, 0);
        Play();

        Assert.Equal([clip, clip, clip], audio.Played);
        // Called is raised for the silent call too, so it counts requests and not sounds heard.
        Assert.Equal(4, calls.Count(c => c == "EffectManager." + operation));
    }

    [Fact]
    public void A_clip_number_outside_its_list_plays_nothing_and_leaves_the_caller_running()
    {
        var (_, audio, hub) = Hub();
        // Index 1 lies past the end of the click list and -1 before the start of the buy list;
        // neither may throw or play.
        hub.AudioPlay_Click(1);
        hub.AudioPlay_Buy(-1);
        Assert.Empty(audio.Played);
    }

    [Fact]
    public void The_level_up_and_the_stage_clear_sound_as_they_appear_and_the_boss_warning_carries_its_own_source()
    {
        var (world, audio, _) = Hub();
        // No frame runs after these calls, so each effect must have sounded during Instantiate
        // itself.
        world.Instantiate(FeedbackHub.LevelUp, default);
        world.Instantiate(FeedbackHub.BossClear, default);
        world.Instantiate(FeedbackHub.BossWarning, default);
        Assert.Equal([SoundClips.LevelUp, SoundClips.StageClear, SoundClips.BossWarning], audio.Played);
    }

    [Fact]
    public void With_effects_off_no_button_pickup_or_hit_sound_plays_and_a_placed_source_stays_muted_until_made_again()
    {
        using var lobby = new LobbyWorld();
        var audio = (HeadlessAudio)lobby.World.Audio;
        var hub = EffectManager.In(lobby.World)!;
        var hits = EffectManager_Hit.In(lobby.World)!;
        var pickups = EffectManager_Get.In(lobby.World)!;
        // Calls one sound of each sort in a fixed order, which the expected list below repeats;
        // pickup 1 is the coin and pickup 2 the gem.
        void Everything()
        {
            hub.AudioPlay_Click(0);
            pickups.AudioPlay_GET_ITEM(1);
            pickups.AudioPlay_GET_ITEM(2);
            hits.AudioPlay_HIT(0);
            hits.AudioPlay_HIT_BLOCK();
            hits.AudioPlay_HIT_SHIELD();
            hits.AudioPlay_HIT_MISS();
            hits.AudioPlay_HIT_BREAK();
        }

        lobby.Settings.SetInt(SettingKeys.SoundEffectsOff, 1);
        // Drops whatever the lobby played while starting, so the list covers only the calls made
        // here.
        audio.Played.Clear();
        Everything();
        // This copy is made while effects are off and kept, to compare with one made after they
        // are switched on.
        var mutedWarning = lobby.World.Instantiate(hub.Ef_Boss_Waring_Template!, default);
        Assert.Empty(audio.Played);
        Assert.True(mutedWarning.GetComponent<AudioSource>()!.Mute);

        lobby.Settings.SetInt(SettingKeys.SoundEffectsOff, 0);
        Everything();
        Assert.Equal([SoundClips.Click, SoundClips.Coin, SoundClips.Gem, SoundClips.Hit, SoundClips.HitBlock,
            SoundClips.HitShield, SoundClips.HitMiss, SoundClips.HitBreak], audio.Played);
        // A placed source takes its mute state when it is made. Switching effects on does not
        // reach the existing copy, while the new one below is audible and plays.
        Assert.True(mutedWarning.GetComponent<AudioSource>()!.Mute);
        var warning = lobby.World.Instantiate(hub.Ef_Boss_Waring_Template!, default);
        Assert.False(warning.GetComponent<AudioSource>()!.Mute);
        Assert.Equal(SoundClips.BossWarning, audio.Played[^1]);
    }
}
