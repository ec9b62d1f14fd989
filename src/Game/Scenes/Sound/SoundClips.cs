using TankIdle.Engine;
using TankIdle.Game.Battle.Sound;
using TankIdle.Game.Shell.Feedback;
using TankIdle.Game.Shell.Sound;
using TankIdle.Game.Shell;

namespace TankIdle.Game.Scenes.Sound;

/// <summary>
/// The clip lists the scenes give their sound players, by clip name; the desktop synthesizes a
/// sound for each name (and the music loops for the tracks).
/// </summary>
public static class SoundClips
{
    public const string Click = ClickSound.Clip, Success = "ui_success", Error = "ui_error", Equip = "ui_equip",
        Upgrade = "ui_upgrade", Break = "ui_break", Buy = "ui_buy", Craft = "ui_craft";
    public const string LevelUp = "level_up", StageClear = "stage_clear", BossWarning = "boss_warning";
    public const string Hit = "hit", HitBlock = "hit_block", HitShield = "hit_shield", HitMiss = "hit_miss", HitBreak = "hit_break";
    public const string Coin = "coin", Gem = "gem", Shot = "shot", Explode = "explode";

    public const string LobbyTrack = "bgm_lobby", StageTrack = "bgm_stage", BossTrack = "bgm_boss", DungeonTrack = "bgm_dungeon";

    /// <summary>The experience sounds by <c>INDEX_EXP</c>.</summary>
    public const int ExpLevelUp = 0, ExpStageClear = 1;

    /// <summary>Lobby music: [0] the lobby's own theme (from the start screens on), [1] the stage battle.</summary>
    public static readonly string[] LobbyNormal = [LobbyTrack, StageTrack];
    public static readonly string[] LobbyBoss = [BossTrack];
    /// <summary>The player's own lobby track; 0 means none, so [0] is never chosen.</summary>
    public static readonly string[] LobbyCustom = [LobbyTrack, LobbyTrack, StageTrack, BossTrack, DungeonTrack];
    /// <summary>Battle music by dungeon mode 1 to 8, and the player's own battle choice; [0] is never chosen.</summary>
    public static readonly string[] Battle =
        [DungeonTrack, DungeonTrack, BossTrack, DungeonTrack, StageTrack, BossTrack, BossTrack, DungeonTrack, StageTrack];

    public static readonly string[] Effects =
        [Click, Success, Error, Equip, Upgrade, Break, Buy, Craft, LevelUp, StageClear, BossWarning,
         Hit, HitBlock, HitShield, HitMiss, HitBreak, Coin, Gem, Shot, Explode];
    public static readonly string[] Music = [LobbyTrack, StageTrack, BossTrack, DungeonTrack];

    public static void Interface(EffectManager hub, AudioSource source)
    {
        hub.Audio_This = source;
        hub.SFX_Button_Click = [Click];
        hub.SFX_Button_Success = [Success];
        hub.SFX_EQUIP = [Equip];
        hub.SFX_UPGRADE = [Upgrade];
        hub.SFX_BREAK = [Break];
        hub.SFX_BUY = [Buy];
        hub.SFX_CRAFT = [Craft];
        hub.SFX_Button_Error = [Error];
    }

    public static void Experience(EffectManager_Exp player) => player.SFX_EXP = [LevelUp, StageClear];

    public static void Hits(EffectManager_Hit player)
    {
        player.SFX_HIT = [Hit];
        player.SFX_HIT_BLOCK = HitBlock;
        player.SFX_HIT_SHIELD = HitShield;
        player.SFX_HIT_MISS = HitMiss;
        player.SFX_HIT_BREAK = HitBreak;
    }

    /// <summary>By <c>ItemType</c>: coins and materials come as 1, book gems as 2.</summary>
    public static void Pickups(EffectManager_Get player) => player.SFX_GET_ITEM = [Coin, Coin, Gem];

    public static void LobbyMusic(BGM_MANAGER player)
    {
        player.BGM_NORMAL = LobbyNormal;
        player.BGM_BOSS = LobbyBoss;
        player.BGM_CUSTOM = LobbyCustom;
    }

    public static void BattleMusic(InGameBgm player) => player.BGM_BOSS = Battle;

    /// <summary>The battle effect players, each on its own object with its own source.</summary>
    public static void BattleEffects(World world, Transform parent)
    {
        Player<SfxManager_InGame_KDV>(world, parent, p => p.AudioSound_ = [Shot, Explode]);
        Player<FxManager_GamePlay>(world, parent, p =>
        {
            p.AudioSound_ = [Explode];
            p.SFX_ATTACK = [Shot];
        });
        Player<InGameEFManager>(world, parent, p => p.SFX_EF = [Explode, Hit]);
    }

    /// <summary>An object with an audio source and a player reading it.</summary>
    public static T Player<T>(World world, Transform? parent, Action<T> configure) where T : Behaviour, new()
    {
        var go = world.Create(typeof(T).Name, parent);
        go.AddComponent<AudioSource>();
        return go.AddComponent(configure);
    }
}
