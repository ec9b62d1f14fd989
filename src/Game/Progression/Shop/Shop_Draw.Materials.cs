using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Shell.Feedback;

namespace TankIdle.Game.Progression.Shop;

/// <summary>Material draws for gems and tank-blueprint draws for white blueprints; neither is counted for the quests.</summary>
public sealed partial class Shop_Draw
{
    public void todraw_Material_gem(int kind) => DrawMaterials(kind, 1, Price_Draw_Gem[MaterialDraw], upload: false);
    public void todraw_Material_gem_11x(int kind) => DrawMaterials(kind, 11, Price_Draw_Gem_11x[MaterialDraw], upload: true);
    public void todraw_Material_gem_55x(int kind) => DrawMaterials(kind, 55, Price_Draw_Gem_55x[MaterialDraw], upload: true);

    private void DrawMaterials(int kind, int count, int price, bool upload)
    {
        if (!InputOpen || GameScript_KDV.In(World) is not { } wallet || DataBaseScript.In(World) is not { } rules) return;
        if (wallet.Now_Gem() < price) return;
        wallet.Minus_Gem(price);
        var indexes = new int[count];
        var counts = new int[count];
        for (int i = 0; i < count; i++)
        {
            int rarity = rules.Get_Draw_Material_Rare(true);
            indexes[i] = rules.Get_Material_Index_By_Rare(kind, rarity);
            counts[i] = rules.Get_Numb_Material_Drop(rarity);
            wallet.Plus_Material(indexes[i], counts[i]);
        }
        var effects = EffectManager.In(World);
        if (count == 1) effects?.Make_POPUP_GET_MATERIAL(indexes[0], counts[0]);
        else if (count == 11) effects?.Make_POPUP_GET_MATERIAL_11x(indexes, counts);
        else effects?.Make_POPUP_GET_MATERIAL_55x(indexes, counts);
        SaveData_Draw(upload);
    }

    /// <summary>One tank blueprint of rarity k + 1 for 10 white blueprints of that rarity.</summary>
    public void todraw_bf(int k) => DrawBlueprints(k, 1, Price_Draw_Blueprint_1x);

    /// <summary>Eleven tank blueprints of rarity k + 1 for 110 white blueprints of that rarity.</summary>
    public void todraw_bf_11x(int k) => DrawBlueprints(k, 11, Price_Draw_Blueprint_11x);

    private static bool KnownBlueprintRarity(int k) => k is >= 0 and < BlueprintRarities;

    private void DrawBlueprints(int k, int count, int price)
    {
        if (!InputOpen) return;
        if (!KnownBlueprintRarity(k))
        {
            World.Log.Warn($"Blueprint draw: rarity {k} is outside 0..{BlueprintRarities - 1}; nothing drawn");
            return;
        }
        if (GameScript_KDV.In(World) is not { } wallet || Database_Eq_Manager.In(World) is not { } registry) return;
        // The live count, not the one shown at the last redraw: a spend since then must not go below zero.
        int material = registry.Get_BluePrint_White_Index_by_Rare(k + 1);
        if (wallet.Now_Material(material) < price) return;
        wallet.Minus_Material(material, price);
        GrantBlueprints(k + 1, count);
        SaveData_Draw(count > 1);
    }

    /// <summary>Kind 1 grants one, kind 2 eleven tank blueprints of random tanks of the rarity, with the pop-up; no payment, no save.</summary>
    public void Draw_Eq_BluePrint(int kind, int rarity)
    {
        if (kind is not (1 or 2)) return;
        if (rarity is < 1 or > BlueprintRarities)
        {
            World.Log.Warn($"Blueprint draw: rarity {rarity} is outside 1..{BlueprintRarities}; nothing drawn");
            return;
        }
        GrantBlueprints(rarity, kind == 1 ? 1 : 11);
    }

    private void GrantBlueprints(int rarity, int count)
    {
        if (DataBaseScript.In(World) is not { } rules) return;
        var indexes = new int[count];
        for (int i = 0; i < count; i++) indexes[i] = rules.Get_Eq_Index_By_Rare(EquipmentType.Tank, rarity);
        GrantEquipment(EquipmentType.TankBlueprint, indexes, withPopup: true);
    }
}
