using TankIdle.Engine;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Shell.Feedback;
using TankIdle.Game.Shell.Unlocks;
using TankIdle.Game.Tests.Battle.Lobby;

namespace TankIdle.Game.Tests.Shell.Unlocks;

/// <summary>The real lobby at a chosen player level, with the gatekeeper, the unlock levels and the messages at hand.</summary>
internal sealed class UnlockWorld : IDisposable
{
    public UnlockWorld(int level, Action<GameData>? prepare = null, Action<Unlock_Lv_Manager>? levels = null, Action<World>? beforeFirstFrame = null)
    {
        Lobby = new LobbyWorld(prepare: r =>
        {
            r.playerLevel = level;
            prepare?.Invoke(r);
        }, beforeFirstFrame: w =>
        {
            levels?.Invoke(Unlock_Lv_Manager.In(w)!);
            beforeFirstFrame?.Invoke(w);
        });
        // The first start's tutorial card would hold the input lock.
        Lobby.State.UI_ACTIVE = true;
    }

    public LobbyWorld Lobby { get; }
    public World World => Lobby.World;
    public GameData Record => Lobby.Record;
    public Lobby_Unlock_UI_Script Gate => Lobby_Unlock_UI_Script.In(World)!;
    public Unlock_Lv_Manager Levels => Unlock_Lv_Manager.In(World)!;
    public EffectManager Effects => EffectManager.In(World)!;

    /// <summary>The level the last message named, or null when no message was shown since the last call.</summary>
    public int? TakeMessage()
    {
        if (!Gate.Bool_On_Unlock_Lv_Msg) return null;
        Gate.Bool_On_Unlock_Lv_Msg = false;
        return Gate.Unlock_Lv_msg_ins;
    }

    public void Dispose() => Lobby.Dispose();
}
