using TankIdle.Game.Shell.Effects;
using TankIdle.Engine;
using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Equipment.Upgrade;
using TankIdle.Game.Scenes.Fixtures;
using TankIdle.Game.Shell.Feedback;
using TankIdle.Game.Tests.Battle.Lobby;

namespace TankIdle.Game.Tests.Equipment;

/// <summary>
/// The upgrade tab's fixture scene (the lobby with the tab's page) on the shipped tables. The
/// prepare step sets the record before the first frame, so the wallet and the rows start from it;
/// every call a seam receives is written down.
/// </summary>
internal sealed class UpgradeTabWorld : IDisposable
{
    private readonly LobbyWorld lobby;

    public UpgradeTabWorld(Action<GameData>? prepare = null)
    {
        lobby = new LobbyWorld(UpgradeFixtureScene.Name, prepare: d =>
        {
            d.playerLevel = 30;
            prepare?.Invoke(d);
        }, beforeFirstFrame: world =>
        {
            EffectManager.In(world)!.Called += Calls.Add;
            UIEF_W_Script.In(world)!.Called += Calls.Add;
        });
        // Only what the tab does from here on.
        Calls.Clear();
    }

    public List<string> Calls { get; } = new();
    public World World => lobby.World;
    public GameData Record => lobby.Record;
    public GameScript_KDV Wallet => lobby.Wallet;
    public Upgrade_Manager_0 Manager => Upgrade_Manager_0.In(World)!;
    public Btn_0_Bullet Bullet(int n) => Manager.UI_INVENS_BULLET_UPGRADE_DIV[n]!;
    public Btn_1_Ability Ability(int n) => Manager.UI_INVENS_ABILITY_UPGRADE_DIV[n]!;
    public bool InputOpen { set => lobby.State.UI_ACTIVE = value; }

    public GameData StoredRecord() => lobby.StoredRecord();
    public void RunSeconds(double seconds) => lobby.RunSeconds(seconds);
    public void Dispose() => lobby.Dispose();
}
