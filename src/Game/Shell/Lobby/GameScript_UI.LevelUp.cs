using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Frame;
using TankIdle.Game.Shell.Feedback;
using TankIdle.Game.Shell.LevelUp;

namespace TankIdle.Game.Shell.Lobby;

/// <summary>The level-up chain as the lobby sees it: the rewards, the tutorial of a level reached and the once-only review request.</summary>
public sealed partial class GameScript_UI
{
    /// <summary>Grants the rewards of reaching <paramref name="level"/>; the level check's save stores them.</summary>
    public void Get_Item_Lvup(int level) => LevelUpRewards.Grant(World, level);

    /// <summary>
    /// After the level-up card: the tutorial of the feature <paramref name="lv"/> opens (the tank is
    /// rebuilt for the tank skill and the ultimate), and the level's bonus drone is on its way.
    /// </summary>
    public void Open_New_Lv(int lv)
    {
        int tutorial = Unlock_Lv_Manager.In(World) is { } unlocks ? TutorialTable.Of(unlocks, lv) : TutorialTable.None;
        var wallet = GameScript_KDV.In(World);
        if (tutorial != TutorialTable.None)
        {
            EffectManager.In(World)?.POPUP_Tutorial(tutorial);
            if (TutorialTable.ReloadsTank(tutorial)) wallet?.Changed_Tank_Datas();
        }
        wallet?.Drop_Lobby_Drone(lv);
    }

    /// <summary>Asks once per installation for a store review: "review" 0 opens the request and stores 1; any other value opens nothing.</summary>
    public void toopen_review()
    {
        if (World.Settings.GetInt(SettingKeys.ReviewAsked) != 0) return;
        GAME_STATE_ALL = LobbyOverlay.ReviewRequest;
        SetUI();
        World.Settings.SetInt(SettingKeys.ReviewAsked, 1);
    }
}
