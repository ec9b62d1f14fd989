/*
 * Builds item tiles by hand inside a lobby world opened on the item-tiles fixture scene, for tests
 * that need a complete tile. LobbyWorld owns the world and the record, and both are only passed
 * through here, so a change made to either is seen by the scene and by the tiles alike. Disposing
 * this object disposes that scene.
 */
using TankIdle.Engine;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Scenes.Fixtures;
using TankIdle.Game.Shell.Popups;
using TankIdle.Game.Shell.Widgets;
using TankIdle.Game.Tests.Battle.Lobby;

namespace TankIdle.Game.Tests.Shell.Popups;

/// <summary>The item-tile fixture scene on the shipped tables and its record, with a way to make a tile of every part.</summary>
internal sealed class TileWorld : IDisposable
{
    private readonly LobbyWorld scene = new(ItemTilesFixtureScene.Name);

    public World World => scene.World;
    public GameData Record => scene.Record;

    /// <summary>
    /// Counts warnings whose text contains the fragment, matched by case, over the whole log,
    /// including those logged while the scene was built.
    /// </summary>
    public int Warnings(string fragment) =>
        World.Log.Entries.Count(e => e.Level == LogLevel.Warning && e.Text.Contains(fragment, StringComparison.Ordinal));

    public UI_Eqs Tile()
    {
        Sprite Picture(string name) => World.Create(name).AddComponent<Sprite>();
        Label Text(string name) => World.Create(name).AddComponent<Label>();
        // The stars are filled to Max_Stars and built first, because the tile takes the finished
        // component as its Star_Ob.
        var stars = World.Create("Stars").AddComponent<Set_Star_Grade>(s =>
            s.Sprite_Star = Enumerable.Range(0, Set_Star_Grade.Max_Stars).Select(i => Picture("Star " + i)).ToArray());
        return World.Create("Tile").AddComponent<UI_Eqs>(t =>
        {
            t.OB_ACTIVE = World.Create("Body");
            t.Sprite_Item = Picture("Icon");
            t.Sprite_Color = [Picture("Back"), Picture("Rim")];
            t.Label_no = Text("No");
            t.Label_Lv = Text("Level");
            t.Label_Have = Text("Copies");
            t.Star_Ob = stars;
            t.OB_LOCKED = World.Create("Locked");
            t.OB_CHECKED = World.Create("Checked");
        });
    }

    public void Dispose() => scene.Dispose();
}
