using System.Globalization;
using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Shell.Popups;

/// <summary>What the reward pop-ups share: the rules they ask for names, sprites and colours, and the input lock.</summary>
internal static class RewardLooks
{
    public static DataBaseScript Rules(World world) =>
        DataBaseScript.In(world) ?? throw new InvalidOperationException("no DataBaseScript is running");

    public static Database_Eq_Manager Registry(World world) =>
        Database_Eq_Manager.In(world) ?? throw new InvalidOperationException("no Database_Eq_Manager is running");

    /// <summary>An empty slot's frames and an item not owned.</summary>
    public static readonly Color Gray = new(128, 128, 128);
    /// <summary>A shortfall: red, light enough to read on the dark plates under tile labels.</summary>
    public static readonly Color Red = new(255, 112, 100);
    public static readonly Color Green = new(0, 255, 0);

    public static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    public static void Paint(Sprite? sprite, Color colour)
    {
        if (sprite is not null) sprite.Color = colour;
    }

    public static void Paint(IEnumerable<Sprite?> sprites, Color colour)
    {
        foreach (var s in sprites) Paint(s, colour);
    }

    public static void Picture(Sprite? sprite, string name)
    {
        if (sprite is not null) sprite.SpriteName = name;
    }

    public static void Write(Label? label, string text, Color? colour = null)
    {
        if (label is null) return;
        label.Text = text;
        if (colour is { } c) label.Color = c;
    }

    /// <summary>Takes the input lock (the lobby's buttons stop answering) when the template asks for it.</summary>
    public static void Lock(World world, bool with_lock)
    {
        if (with_lock && State_Manager.In(world) is { } state) state.UI_ACTIVE = false;
    }

    /// <summary>Frees the input lock and closes the pop-up.</summary>
    public static void Release(Behaviour popup)
    {
        if (State_Manager.In(popup.World) is { } state) state.UI_ACTIVE = true;
        popup.World.Destroy(popup.GameObject);
    }
}
