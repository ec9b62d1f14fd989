using TankIdle.Engine;

namespace TankIdle.Desktop;

/// <summary>
/// Plays the scripted taps and key presses into a world's input at their frames. A tap that finds
/// no active button of its name is logged as an error and counted, so the run can fail.
/// </summary>
public sealed class ScriptedInput(IReadOnlyList<ScriptedAction> script, GameLog log)
{
    public int Missed { get; private set; }

    public bool IsEmpty => script.Count == 0;

    /// <summary>Queues what the script does at <paramref name="frame"/> (1 = the first frame).</summary>
    public void Apply(World world, int frame)
    {
        foreach (var action in script)
        {
            if (action.Frame != frame) continue;
            if (action.IsBackKey)
            {
                world.Input.QueueBack();
                continue;
            }
            if (ButtonCentre(world, action.ButtonName!) is { } at) world.Input.QueueTap(at);
            else
            {
                Missed++;
                log.Error($"{action}: no active button called '{action.ButtonName}' in scene '{world.Scenes.CurrentName}'");
            }
        }
    }

    private static System.Numerics.Vector2? ButtonCentre(World world, string name)
    {
        foreach (var go in world.Objects)
        {
            if (!go.IsAlive || go.Name != name || !go.ActiveInHierarchy) continue;
            if (go.GetComponent<Button>() is not { } button) continue;
            if (world.Widgets.CameraFor(go) is not { } camera) continue;
            return button.ScreenRectIn(camera).Centre;
        }
        return null;
    }
}
