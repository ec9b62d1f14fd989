using TankIdle.Engine;
using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules;

namespace TankIdle.Game.Progression.Crafting;

/// <summary>
/// What building one tank or drone from its blueprint asks (its <c>CraftRecipe</c>: two materials
/// and spare copies of one cannon) against what the player holds right now: materials from the
/// lobby wallet, copies and the blueprint from the record. Read again at every draw and every tap,
/// so a craft never pays from counts that went stale since the last draw.
/// </summary>
public sealed class BlueprintRecipe
{
    public const int Material1 = 0, Count1 = 1, Material2 = 2, Count2 = 3, Cannon = 4, Copies = 5;

    private BlueprintRecipe(int[] recipe, double have1, double have2, int copies, bool blueprint)
    {
        Recipe = recipe;
        Have1 = have1;
        Have2 = have2;
        CannonCopies = copies;
        Blueprint = blueprint;
    }

    /// <summary>{material 1, count 1, material 2, count 2, cannon index, cannon copies}.</summary>
    public int[] Recipe { get; }
    public double Have1 { get; }
    public double Have2 { get; }
    public int CannonCopies { get; }
    /// <summary>The item's blueprint is owned; it is shown and required, never spent.</summary>
    public bool Blueprint { get; }

    /// <summary>Part 0 material 1, part 1 material 2, part 2 the cannon copies.</summary>
    public bool Met(int part) => part switch
    {
        0 => Have1 >= Recipe[Count1],
        1 => Have2 >= Recipe[Count2],
        _ => CannonCopies >= Recipe[Copies],
    };

    public bool AllMet => Met(0) && Met(1) && Met(2);

    /// <summary>Every part is met, the blueprint is owned and no count of the recipe is negative (a broken row pays nothing back).</summary>
    public bool CanCraft => Blueprint && AllMet && Recipe[Count1] >= 0 && Recipe[Count2] >= 0 && Recipe[Copies] >= 0;

    /// <summary>The recipe of <paramref name="index"/> of <paramref name="type"/> (2 tank, 4 drone) with the live counts.</summary>
    public static BlueprintRecipe Read(World world, int type, int index)
    {
        var rules = DataBaseScript.In(world) ?? throw new InvalidOperationException("no DataBaseScript is running");
        var registry = Database_Eq_Manager.In(world) ?? throw new InvalidOperationException("no Database_Eq_Manager is running");
        var wallet = GameScript_KDV.In(world) ?? throw new InvalidOperationException("no lobby wallet is running");
        var r = rules.GetData_Craft_Eq_by_Index(type, index);
        return new BlueprintRecipe(r, wallet.Now_Material(r[Material1]), wallet.Now_Material(r[Material2]),
            registry.Get_Eq_Have_by_Type(EquipmentType.Cannon, r[Cannon]), registry.Get_Eq_Check_BluePrint(type, index));
    }

    /// <summary>The recipe's six numbers, in the order of <see cref="Recipe"/>.</summary>
    public void Deconstruct(out int material1, out int count1, out int material2, out int count2, out int cannon, out int copies)
    {
        (material1, count1, material2, count2, cannon, copies) =
            (Recipe[Material1], Recipe[Count1], Recipe[Material2], Recipe[Count2], Recipe[Cannon], Recipe[Copies]);
    }

    /// <summary>Takes both materials from the wallet and the cannon copies from the record; the blueprint stays.</summary>
    public void Pay(World world)
    {
        var wallet = GameScript_KDV.In(world) ?? throw new InvalidOperationException("no lobby wallet is running");
        var registry = Database_Eq_Manager.In(world) ?? throw new InvalidOperationException("no Database_Eq_Manager is running");
        wallet.Minus_Material(Recipe[Material1], Recipe[Count1]);
        wallet.Minus_Material(Recipe[Material2], Recipe[Count2]);
        registry.toMinus_Eq_Have_by_Type(EquipmentType.Cannon, Recipe[Cannon], Recipe[Copies]);
    }
}
