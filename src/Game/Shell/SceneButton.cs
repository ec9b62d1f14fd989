using TankIdle.Engine;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Shell;

/// <summary>A button's behaviour that loads a scene when the button is clicked, after the click sound.</summary>
public abstract class SceneButton : ButtonAction
{
    /// <summary>The scene this button loads.</summary>
    protected abstract string TargetScene { get; }

    protected override void Act() => World.Scenes.Load(TargetScene);
}

/// <summary>Loads <see cref="NEXTSCENE"/>.</summary>
public sealed class Button_ToScene : SceneButton
{
    public string NEXTSCENE = "";
    protected override string TargetScene => NEXTSCENE;
}

/// <summary>Loads the shop scene.</summary>
public sealed class Button_ToShop : SceneButton
{
    /// <summary>The kind of shop button; it changes nothing in the scene flow.</summary>
    public enum State_Toshop { GOLD = 0, GEM = 1, FREE = 2, SPEACIAL = 3 }

    public State_Toshop STATE_IGAWDA;
    protected override string TargetScene => SceneNames.Shop;
}

/// <summary>Loads the upgrade scene.</summary>
public sealed class Button_ToUpgrade : SceneButton
{
    /// <summary>The kind of upgrade button; it changes nothing in the scene flow.</summary>
    public enum State_Toshop { MINE = 0, UP2 = 1, UP3 = 2, UP4 = 3 }

    public State_Toshop STATE_IGAWDA;
    protected override string TargetScene => SceneNames.Upgrade;
}
