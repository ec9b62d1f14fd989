namespace TankIdle.Game.Progression.Crafting;

/// <summary>Material crafts: an ingredient and gold into one or eleven units. They run while the input lock is closed.</summary>
public sealed partial class Lobby_Craft_Manager
{
    public void tocraft_material(int index) => Craft_Material(index, 1);

    public void tocraft_material_11x(int index) => Craft_Material(index, Eleven);

    private void Craft_Material(int index, int units)
    {
        if (!Is_Material_Recipe(World, index))
        {
            Log.Warn($"material craft: material {index} has no recipe; nothing crafted");
            return;
        }
        var r = Rules.GetData_Craft_Material(index);
        // Eleven times a price is worked out wide: the product may pass what an int holds.
        long count = (long)r[1] * units;
        double gold = (double)r[2] * units;
        var wallet = Wallet;
        if (count > int.MaxValue || wallet.Now_Material(r[0]) < count || wallet.Now_Gold() < gold) return;
        wallet.Minus_Gold(gold);
        wallet.Minus_Material(r[0], (int)count);
        wallet.Plus_Material(index, units);
        Finish_List_Craft();
        Effects?.POPUP_GET_MATERIALS(index, units, 0);
    }
}
