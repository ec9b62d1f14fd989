using TankIdle.Engine;
using TankIdle.Game.Data;
using TankIdle.Game.Progression;
using TankIdle.Game.Services;

namespace TankIdle.Game.Scenes;

/// <summary>The lobby's service objects that the wallet save, the badges and the counters call.</summary>
public static class LobbyServices
{
    public static void Create(World world)
    {
        var root = world.Create("Lobby Services");
        Add<TrackingManager>(world, root, t => t.Counters = () => DataManager.Instance.gameData);
        Add<Shop_Draw>(world, root);
        Add<Shop_Script>(world, root);
        Add<Dungeon_Manager>(world, root);
        Add<Lobby_Book_Manager>(world, root);
        Add<FastQuest>(world, root);
        Add<Quest_Script>(world, root);
        Add<Check_7>(world, root);
        Add<Draw_Tb_Manager>(world, root);
        Add<Check_Ban_User_Quillmark>(world, root);
        Add<FullAD_Ingame>(world, root);
        Add<Show_Fullads>(world, root);
    }

    private static void Add<T>(World world, GameObject root, Action<T>? configure = null) where T : Behaviour, new() =>
        world.Create(typeof(T).Name, root.Transform).AddComponent(configure);
}
