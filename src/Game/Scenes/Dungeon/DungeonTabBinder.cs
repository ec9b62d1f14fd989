using TankIdle.Engine;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Shell.Lobby;

namespace TankIdle.Game.Scenes.Dungeon;

/// <summary>
/// Hands the dungeon tab's pages and tab pictures to the lobby controller, which is made after the
/// tab screens, opens the boss-dungeon page that holds the best stage reached and redraws once.
/// </summary>
public sealed class DungeonTabBinder : Behaviour
{
    /// <summary>The last boss-dungeon page the tab opens on by itself.</summary>
    public const int LastStartPage = 5;

    public GameObject[] Modes = [], BossPages = [], WavePages = [], AdventurerPages = [], ChallengePages = [];
    public Sprite[] ModeTabs = [], BossTabs = [], WaveTabs = [], AdventurerTabs = [], ChallengeTabs = [];

    protected override void Start()
    {
        if (GameScript_UI.In(World) is not { } lobby) return;
        lobby.UI_INVEN_4_Dungeon = Modes;
        lobby.Sprite_Tap_4_Dungeon = ModeTabs;
        lobby.UI_INVEN_4_0 = BossPages;
        lobby.Sprite_Tap_4_0 = BossTabs;
        lobby.UI_INVEN_4_1 = WavePages;
        lobby.Sprite_Tap_4_1 = WaveTabs;
        lobby.UI_INVEN_4_2 = AdventurerPages;
        lobby.Sprite_Tap_4_2 = AdventurerTabs;
        lobby.UI_INVEN_4_3 = ChallengePages;
        lobby.Sprite_Tap_4_3 = ChallengeTabs;
        // The controller chose its start page before it had the page tabs.
        int best = DataBaseScript.In(World)?.Get_Max_Unlocked_Dungeon_m1() ?? 0;
        lobby.GAME_STATE_4_0 = Math.Min(GameScript_UI.PageOf(best, BossTabs.Length), LastStartPage);
        lobby.SetUI();
    }
}
