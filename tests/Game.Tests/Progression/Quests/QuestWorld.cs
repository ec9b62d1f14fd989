/*
 * Wraps a LobbyWorld for the quest tests and gives short access to the quest script, the strip,
 * the rows, the wallet and the record. Tests pass a prepare action for the record and act once the
 * constructor returns, with the first frame already behind them. Disposing it disposes the lobby.
 */
using TankIdle.Engine;
using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Progression.Quests.Rows;
using TankIdle.Game.Progression.Quests;
using TankIdle.Game.Shell.Feedback;
using TankIdle.Game.Tests.Battle.Lobby;

namespace TankIdle.Game.Tests.Progression.Quests;

/// <summary>
/// The lobby on the shipped tables with its quest tab and fast-quest strip, the record prepared
/// before the first frame; every call the feedback hub receives from then on is written down.
/// </summary>
internal sealed class QuestWorld : IDisposable
{
    private readonly LobbyWorld lobby;

    public QuestWorld(Action<GameData>? prepare = null, ISettings? settings = null)
    {
        lobby = new LobbyWorld(settings: settings, prepare: d =>
        {
            // Set before the test's own action runs, so a test can replace the level.
            d.playerLevel = 30;
            prepare?.Invoke(d);
        }, beforeFirstFrame: world => EffectManager.In(world)!.Called += Calls.Add);
        // The hub is heard from before the first frame, so calls made during start-up are dropped
        // here and tests see only their own.
        Calls.Clear();
    }

    public List<string> Calls { get; } = new();
    public World World => lobby.World;
    public GameData Record => lobby.Record;
    public GameScript_KDV Wallet => lobby.Wallet;
    public Quest_Script Quests => Quest_Script.In(World)!;
    public FastQuest Strip => FastQuest.In(World)!;
    public ISettings Settings => lobby.Settings;
    public bool InputOpen { set => lobby.State.UI_ACTIVE = value; }

    /// <summary>
    /// Here and in the lookups below, Single throws when no row or more than one matches, so a
    /// wrongly built tab fails at once.
    /// </summary>
    public Btn_Quest_Gift Gift(int n) => Quests.Invens_Quest_Gift.Single(r => r!.Numb == n)!;
    public Btn_Quest_Level Level(int level) => Quests.Invens_Quest_Level.Single(r => r!.Level_This == level)!;
    public Btn_Quest_Daily Daily(int n) => Quests.Invens_Quest_Daily.Single(r => r!.Numb == n)!;
    public Btn_Quest_Normal Dungeon(int n) => Quests.Invens_Quest_Dungeon.Single(r => r!.Numb == n)!;
    public Btn_Quest Repeat(int n) => Quests.Invens_Quest_Rpeat.Single(r => r!.Numb == n)!;

    public GameData StoredRecord() => lobby.StoredRecord();
    public void RunSeconds(double seconds) => lobby.RunSeconds(seconds);
    public void Dispose() => lobby.Dispose();
}
