using TankIdle.Engine;
using TankIdle.Game.Frame;
using TankIdle.Game.Shell.LevelUp;

namespace TankIdle.Game.Scenes.Fixtures;

/// <summary>
/// In a fixture scene the first start's welcome card is closed as its OK would close it, and the
/// store review counts as asked already, so the fixture shows what it was made for, the same on
/// every start; a fixture of the cards themselves opens them again.
/// </summary>
public sealed class FirstStartCardCloser : Behaviour
{
    /// <summary>Fixture scenes are named with this prefix.</summary>
    public const string FixturePrefix = "Test_";

    public static void Watch(SceneManager scenes, World world) => scenes.Loaded += name =>
    {
        if (!name.StartsWith(FixturePrefix, StringComparison.Ordinal)) return;
        world.Settings.SetInt(SettingKeys.ReviewAsked, 1);
        world.Create(nameof(FirstStartCardCloser)).AddComponent<FirstStartCardCloser>();
    };

    /// <summary>The welcome card is made as the lobby starts; it is closed in the frames right after.</summary>
    private int framesLeft = 3;

    protected override void Update()
    {
        foreach (var o in World.Objects)
        {
            if (o.IsAlive && o.GetComponent<UI_Tuto_Popup>() is { Bool_Lobby: true, Type_This: 0, Closed: false } card) card.DesThis();
        }
        if (--framesLeft <= 0) Destroy(GameObject);
    }
}
