using TankIdle.Engine;
using TankIdle.Game.Frame;
using TankIdle.Game.Scenes.Battle;
using TankIdle.Game.Shell.Effects;

namespace TankIdle.Game.Scenes.Effects;

/// <summary>
/// The interface's effect templates: a sparkle for each entry of the lobby's effect bank (each its
/// own drawing, "ui_sparkle_" + index), the ring a tap on Fire leaves, and the cannon-skill flash.
/// </summary>
public static class InterfaceEffectTemplates
{
    public const string TapRing = "fx_ui_tap_ring";

    public static string SparkleName(int index) => "fx_ui_sparkle_" + index;

    /// <summary>The drawing of sparkle <paramref name="index"/>.</summary>
    public static string SparkleDrawing(int index) => "ui_sparkle_" + index;

    /// <summary>Registers the templates once per world; the bank's entries that the game plays are filled, the others empty.</summary>
    public static string[] Register(World world)
    {
        if (!world.Templates.Exists(TapRing))
        {
            world.Templates.Register(TapRing, (w, p) => Effect(w, p, "ui_tap_ring", new Color(255, 240, 200), 120, 0.4f));
            foreach (int i in UpgradeEffectIndex.Used)
            {
                int index = i;
                world.Templates.Register(SparkleName(index), (w, p) => Effect(w, p, SparkleDrawing(index), Tint(index), 190, 0.75f));
            }
        }
        var bank = new string[UpgradeEffectIndex.Count];
        foreach (int i in UpgradeEffectIndex.Used) bank[i] = SparkleName(i);
        for (int i = 0; i < bank.Length; i++) bank[i] ??= "";
        return bank;
    }

    private static Color Tint(int index) => index switch
    {
        UpgradeEffectIndex.Equip => new Color(120, 230, 120),
        UpgradeEffectIndex.Unequip => new Color(200, 200, 215),
        UpgradeEffectIndex.Upgrade => new Color(255, 214, 90),
        UpgradeEffectIndex.Advance => new Color(255, 150, 60),
        UpgradeEffectIndex.Break => new Color(255, 96, 96),
        UpgradeEffectIndex.Buy => new Color(255, 226, 110),
        UpgradeEffectIndex.Craft => new Color(150, 200, 255),
        UpgradeEffectIndex.Collection => new Color(200, 150, 255),
        UpgradeEffectIndex.Research => new Color(110, 240, 230),
        _ => new Color(255, 255, 255),
    };

    private static GameObject Effect(World world, Transform? parent, string name, Color tint, float size, float seconds)
    {
        var go = EffectTemplates.Particle(world, parent, name, tint, size, seconds);
        go.Layer = ScreenLayers.Interface;
        return go;
    }
}
