namespace TankIdle.Game.Progression;

/// <summary>The lobby's dungeon entry. Its ticket labels come with the dungeon screen.</summary>
public sealed class Dungeon_Manager : SceneService<Dungeon_Manager>
{
    /// <summary>Redraws the ticket labels of the ticketed modes.</summary>
    public void SetUI_Ticket() { }
}
