using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules;

namespace TankIdle.Game.Equipment.Frames;

/// <summary>What the cannon and passive-skill frames draw alike.</summary>
internal static class Slot_Frame
{
    /// <summary>"" at plus level 0, else "Lv." and the level.</summary>
    public static string LevelText(int level) => level > 0 ? "Lv." + level : "";

    /// <summary>The item's icon, and every frame sprite in the colour of its rarity, which it hands back.</summary>
    public static void Paint(World world, int type, int index, Sprite? icon, Sprite[] frames, out int rarity)
    {
        rarity = 1;
        if (Database_Eq_Manager.In(world) is not { } registry) return;
        if (icon is not null) icon.SpriteName = registry.Get_Eq_Sprite_Name(type, index);
        rarity = registry.Get_Rare_Equipment(type, index);
        if (DataBaseScript.In(world) is not { } rules) return;
        var colour = rules.Get_Color_By_Star(rarity);
        foreach (var frame in frames) frame.Color = colour;
    }
}
