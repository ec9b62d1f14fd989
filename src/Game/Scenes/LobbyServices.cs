using TankIdle.Game.Battle.Feed;
using TankIdle.Game.Shell.Effects;
using TankIdle.Game.Shell.StageMove;
using TankIdle.Game.Shell.Unlocks;
using TankIdle.Engine;
using TankIdle.Game.Data.Time;
using TankIdle.Game.Data;
using TankIdle.Game.Dungeon.Battle;
using TankIdle.Game.Dungeon.Entry;
using TankIdle.Game.Equipment.Upgrade;
using TankIdle.Game.Progression.Book;
using TankIdle.Game.Progression.CheckIn;
using TankIdle.Game.Progression.Collections;
using TankIdle.Game.Progression.Draws;
using TankIdle.Game.Progression.Quests;
using TankIdle.Game.Progression.Shop;
using TankIdle.Game.Scenes.Feedback;
using TankIdle.Game.Scenes.Store;
using TankIdle.Game.Services.Ads;
using TankIdle.Game.Services.Ban;
using TankIdle.Game.Shell.Options;

namespace TankIdle.Game.Scenes;

/// <summary>The lobby's service objects that the wallet save, the badges and the counters call.</summary>
public static class LobbyServices
{
    /// <summary>The last dungeon quest and the last repeat quest.</summary>
    public const int LastQuest = 6;

    public static void Create(World world)
    {
        var root = world.Create("Lobby Services");
        Add<TrackingManager>(world, root, t => t.Counters = () => DataManager.Instance.gameData);
        Add<Shop_Draw>(world, root);
        Add<Shop_Script>(world, root);
        StoreObjects.Create(world, root);
        Add<Dungeon_Manager>(world, root);
        Add<Lobby_Book_Manager>(world, root);
        Add<Lobby_Collection>(world, root);
        Add<FastQuest>(world, root);
        // Dungeon and repeat quests 1 to 6 exist: a bound past them would count quests that are not there.
        Add<Quest_Script>(world, root, q => (q.Max_Quest_2_DungeonQuest, q.Max_Quest_3_RepeatQuest) = (LastQuest, LastQuest));
        Add<Time_Manager_Main>(world, root);
        Add<Check_7>(world, root);
        Add<Draw_Tb_Manager>(world, root);
        Adverts(world, root);
        FeedbackHub.Create(world, root.Transform);
        Add<Bg_Manager>(world, root);
        Add<UIEF_W_Script>(world, root);
        Add<UI_Manager_Get_Item>(world, root);
        Add<Lobby_Unlock_UI_Script>(world, root);
        Add<StageMove_Lobby>(world, root);
        Add<Game_Option>(world, root);
        Add<Check_Reset_User>(world, root, BanListSetup.Reset);
        Add<Upgrade_Manager_0>(world, root);
    }

    /// <summary>The advert front end with its adapters, the scene-start advert and the second network's preload.</summary>
    private static void Adverts(World world, GameObject root)
    {
        var front = world.Create(nameof(FullAD_Ingame), root.Transform);
        front.AddComponent<FullAD_Ingame>();
        front.AddComponent<GAD_Admob>(a => a.SendOb = front);
        Add<SecondNet_Ads>(world, root);
        Add<Show_Fullads>(world, root);
        Add<ReQuest_Datas_Main>(world, root);
    }

    private static void Add<T>(World world, GameObject root, Action<T>? configure = null) where T : Behaviour, new() =>
        world.Create(typeof(T).Name, root.Transform).AddComponent(configure);
}
