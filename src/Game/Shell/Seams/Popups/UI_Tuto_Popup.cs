using System.Collections;
using TankIdle.Engine;
using TankIdle.Game.Dungeon.Battle;

namespace TankIdle.Game.Shell.Seams.Popups;

/// <summary>
/// A tutorial pop-up: its index, set by its template, shown as its title. It closes itself after
/// its time; a battle pop-up's close starts the battle, which waits for it.
/// </summary>
public sealed class UI_Tuto_Popup : PopupContent
{
    public bool Bool_Lobby = true;
    public int Type_This;
    /// <summary>Scaled seconds the pop-up stays open.</summary>
    public float Close_Seconds = 4f;
    private bool closed;

    protected override void Start()
    {
        Show("Tutorial " + Number(Type_This));
        StartRoutine(CloseLater());
    }

    private IEnumerator CloseLater()
    {
        yield return new WaitSeconds(Close_Seconds);
        DesThis();
    }

    public void DesThis()
    {
        if (closed) return;
        closed = true;
        if (!Bool_Lobby) Battle_InGame.In(World)?.GameObject.SendMessage(nameof(Battle_InGame.Start_Game), null, requireReceiver: false);
        Destroy(GameObject);
    }
}
