namespace TankIdle.Game.Shell;

/// <summary>A tutorial pop-up: its index, set by its template, shown as its title.</summary>
public sealed class UI_Tuto_Popup : PopupContent
{
    public bool Bool_Lobby = true;
    public int Type_This;

    protected override void Start() => Show("Tutorial " + Number(Type_This));
}
