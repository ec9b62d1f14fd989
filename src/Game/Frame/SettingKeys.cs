using TankIdle.Game.Scenes.Lobby;

namespace TankIdle.Game.Frame;

/// <summary>
/// Every key the game keeps in the settings store. An absent int reads 0 and an absent text "",
/// so each switch below starts at its 0 meaning until it is first stored.
/// </summary>
public static class SettingKeys
{
    // ---- the stored record and the player ----
    /// <summary>The name the save record is stored under (the store's key is this name's hash).</summary>
    public const string Record = "gameData";
    /// <summary>Prefix of the numbered keys that keep a stored record text which could not be read.</summary>
    public const string UnreadableRecordPrefix = "gameData.unreadable.";
    /// <summary>The player's id, made once on the first start.</summary>
    public const string UserId = "USERID";
    /// <summary>The language number the texts are shown in (absent: 0, English).</summary>
    public const string Language = "Language";
    /// <summary>The time of the last save, pause or cloud load (UTC, round-trip form), for the catch-up of the time away.</summary>
    public const string SavedAt = "TIME_SAVE";
    /// <summary>The month number of the last month check.</summary>
    public const string Month = "MONTH";
    /// <summary>The cloud save asked for last: 1 is one the player asked for and waits to hear the result.</summary>
    public const string CloudSaveIndex = "SAVE_INDEX";
    /// <summary>"ID_BAN" once the player was found on a ban list.</summary>
    public const string Banned = "STOP_ID";
    /// <summary>1 once the story was seen to its end; while 0 the story scene plays it.</summary>
    public const string StoryDone = "TUTOEND";
    /// <summary>1 once the store review has been asked for; 0 or absent until then.</summary>
    public const string ReviewAsked = "review";
    /// <summary>1 once the game has started before (the first start skips the feed).</summary>
    public const string FirstPlay = "FIRST_PLAY";
    /// <summary>Above 0: sign in to the game services at start.</summary>
    public const string AutoLogin = "Auto_Login";
    /// <summary>The version text the options show.</summary>
    public const string Version = "VERSION";
    /// <summary>The reward log's lines, newest first ("RM_01" to "RM_10").</summary>
    public static readonly IReadOnlyList<string> RewardLines =
        ["RM_01", "RM_02", "RM_03", "RM_04", "RM_05", "RM_06", "RM_07", "RM_08", "RM_09", "RM_10"];

    // ---- consent ----
    /// <summary>1 once the player consented; the consent views are skipped from then on.</summary>
    public const string ConsentGiven = "GDPR_COUNTY_AGREE";
    /// <summary>1 once both Korean consent boxes were ticked.</summary>
    public const string ConsentKorean = "GDPR_AGREE_KOREA";
    /// <summary>1 once the European consent view was called for.</summary>
    public const string ConsentEuropean = "GDPR_COUNTY";
    /// <summary>A stored text that overrides the country code.</summary>
    public const string NetworkCountry = "NETWORK_COUNTRY";

    // ---- the feed ----
    /// <summary>The feed's first event switch for this game (0 off); it also ends after 48 hours of play.</summary>
    public const string Event1 = "EVENT1";
    /// <summary>The feed's second event switch for this game (0 off).</summary>
    public const string Event2 = "EVENT2";
    /// <summary>The feed's third event switch for this game (0 off).</summary>
    public const string Event3 = "EVENT3";
    /// <summary>The feed's notice text for this game.</summary>
    public const string Notice = "NOTICE1";

    // ---- lobby and dungeon ----
    /// <summary>The quest strip's look: 0 open, 1 folded.</summary>
    public const string FastQuestStrip = "LOBBY_FASTQUEST_POPUP";
    /// <summary>The dungeon mode of the run being entered.</summary>
    public const string DungeonMode = "GAME_MODE";
    /// <summary>The dungeon stage of the run being entered.</summary>
    public const string DungeonStage = "GAME_STAGE";

    // ---- store purchases ----
    /// <summary>1 while a purchase of an older version of the game waits to be granted; it moves into the record's ledger.</summary>
    public const string PurchasePending = "INAPP_ING";
    /// <summary>The store product id of that older pending purchase.</summary>
    public const string PurchasePendingId = "INAPP_ID";
    /// <summary>The product number of the purchase last reported consumed.</summary>
    public const string PurchaseIndex = "INAPP_INDEX";

    // ---- automatic play ----
    /// <summary>1: the main gun fires by itself.</summary>
    public const string AutoAttack = "Auto_Attack";
    /// <summary>1: the cannons fire by themselves when they are ready.</summary>
    public const string AutoCannon = "Auto_Cannon";
    /// <summary>Prefix of a cannon slot's key (see <see cref="AutoCannonSlot"/>).</summary>
    public const string AutoCannonSlotPrefix = "Auto_Cannon_";
    /// <summary>1: the drone fires its bursts by itself.</summary>
    public const string AutoDrone = "Auto_Drone";
    /// <summary>1: the soldiers fire their bursts by themselves.</summary>
    public const string AutoSoldier = "Auto_Solider";
    /// <summary>1: the lobby battle calls its boss as soon as the waves are done.</summary>
    public const string AutoBoss = "auto_boss";

    /// <summary>Not 0 leaves cannon slot <paramref name="slot"/> out of automatic firing.</summary>
    public static string AutoCannonSlot(int slot) => AutoCannonSlotPrefix + slot;

    // ---- view and performance ----
    /// <summary>The camera: 0 nearest, 1 middle, 2 widest.</summary>
    public const string Camera = "wide_cam";
    /// <summary>Not 0: the camera does not shake.</summary>
    public const string ShakeOff = "ShakeCam";
    /// <summary>Not 0: no damage numbers.</summary>
    public const string DamageTextsOff = "texton1";
    /// <summary>Not 0: no floating condition names.</summary>
    public const string ConditionTextsOff = "texton2";
    /// <summary>Not 0: the dungeon bars stop redrawing the condition icons.</summary>
    public const string ConditionIconsOff = "View_Buff_UI";
    /// <summary>Not 0: the effects switch of the options is off.</summary>
    public const string EffectsOff = "effecton";
    /// <summary>The game-speed choice, 0 to 2.</summary>
    public const string GameSpeed = "spdup";
    /// <summary>The quality mark of the options, 0 to 2.</summary>
    public const string Quality = "Quality";
    /// <summary>The performance choice as the glows read it: 0 with glows, anything else without.</summary>
    public const string GlowsOff = "fx_glow";
    /// <summary>The performance choice as the frame rate reads it: 0 is 60, 1 is 45, 2 is 30 frames a second.</summary>
    public const string FrameRate = "fps";

    // ---- sound ----
    /// <summary>Not 0: the music is switched off.</summary>
    public const string MusicOff = "bgmoff";
    /// <summary>Not 0: the sound effects are switched off.</summary>
    public const string SoundEffectsOff = "effectoff";
    /// <summary>1 while a scene with its own music is on (the kept lobby music goes on muted), 0 back in the lobby.</summary>
    public const string LobbyMusicMuted = "bgm";
    /// <summary>The player's lobby track; 0 the default one.</summary>
    public const string LobbyTrack = "custom_bgm_lobby";
    /// <summary>The player's dungeon battle track; 0 the run's own.</summary>
    public const string BattleTrack = "custom_bgm";

    // ---- adverts ----
    /// <summary>What the rewarded advert asked for last pays, read when a network reports it watched.</summary>
    public const string AdvertRewardType = "ADMOB_REWARD_TYPE";
    /// <summary>The second number of the last rewarded advert request (every caller passes 0).</summary>
    public const string AdvertRewardKey = "ADMOB_REWARD_KEY";
}
