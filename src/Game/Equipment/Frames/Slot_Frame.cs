using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules;

namespace TankIdle.Game.Equipment.Frames;

/// <summary>What the cannon and passive-skill frames draw alike.</summary>
internal static class Slot_Frame
{
    /// <summary>"" at plus level 0, else "Lv." and the level.</summary>
    public static string LevelText(int level) => level > 0 ? "Lv." + level : "";

    /// <summary>
    /// Whether the frame shows <paramref name="index"/>: 0 or below is an empty slot, and so is an
    /// index without a row of its table, which is logged once (while <paramref name="logged"/> holds it).
    /// </summary>
    public static bool Shows(Behaviour frame, int type, int index, ref int logged)
    {
        if (index <= 0) return false;
        if (Database_Eq_Manager.In(frame.World) is not { } registry || registry.Get_Has_Item_Row(type, index)) return true;
        if (logged != index)
        {
            logged = index;
            frame.World.Log.Warn($"slot frame '{frame.GameObject.Name}': type {type} has no item {index}; shown as an empty slot");
        }
        return false;
    }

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
