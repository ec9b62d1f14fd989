using TankIdle.Engine;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Frame;
using TankIdle.Game.Shell.LevelUp;
using TankIdle.Game.Shell.Lobby;
using TankIdle.Game.Tests.Battle.Lobby;

namespace TankIdle.Game.Tests.Shell.LevelUp;

/// <summary>The real lobby one level below <c>level</c>, with the cards the chain opens at hand.</summary>
internal sealed class LevelUpWorld : IDisposable
{
    public LevelUpWorld(int level, Action<GameData>? prepare = null)
    {
        var settings = new MemorySettings();
        // The review request of the higher levels would cover the main view, where levels rise.
        settings.SetInt(SettingKeys.ReviewAsked, 1);
        Lobby = new LobbyWorld(settings: settings, prepare: d =>
        {
            d.playerLevel = level - 1;
            d.playerExp = 0;
            prepare?.Invoke(d);
        });
        // Let the start's own pop-ups and checks settle first.
        Lobby.RunSeconds(0.2);
    }

    public LobbyWorld Lobby { get; }
    public World World => Lobby.World;
    public GameScript_UI View => GameScript_UI.In(World)!;

    /// <summary>Fills the experience bar in the main view: the level rises by one.</summary>
    public void LevelUp()
    {
        var wallet = Lobby.Wallet;
        Assert.True(wallet.Need_Exp > 0);
        wallet.Get_Exp_Normal((int)wallet.Need_Exp);
    }

    public UI_LV_Up? Card => Open<UI_LV_Up>().SingleOrDefault(c => !c.Closed);
    public List<UI_Tuto_Popup> Tutorials => Open<UI_Tuto_Popup>().Where(c => !c.Closed).ToList();

    /// <summary>A tap on <paramref name="button"/> where it stands on the canvas, handed out with the next frame.</summary>
    public void QueueTap(Button button)
    {
        var p = button.Transform.Position;
        World.Input.QueueTap(new System.Numerics.Vector2(Canvas.Width / 2f + p.X, Canvas.Height / 2f - p.Y));
    }

    public void Back()
    {
        World.Input.QueueBack();
        Lobby.RunSeconds(1.0 / 60);
    }

    private IEnumerable<T> Open<T>() where T : Component =>
        World.Objects.Where(o => o.IsAlive).Select(o => o.GetComponent<T>()).OfType<T>();

    public void Dispose() => Lobby.Dispose();
}
