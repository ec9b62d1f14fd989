using System.Globalization;
using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Frame;
using static TankIdle.Game.Frame.Widgets;

namespace TankIdle.Game.Progression.Crafting;

/// <summary>The colours and alphas of the crafting screens, and the drawing of a blueprint recipe's three parts.</summary>
public static class CraftLooks
{
    /// <summary>A part the player holds enough of.</summary>
    public static readonly Color Met = new(0, 255, 0);
    /// <summary>A part the player is short of: red, lifted so it reads on the dark rows.</summary>
    public static readonly Color Short = ReadableTint.Lifted(new Color(255, 0, 0), ReadableTint.OnRow);
    /// <summary>The face of an entry's craft button that cannot craft now.</summary>
    public const float EntryDimmed = 0.35f;
    /// <summary>The face of a blueprint craft that cannot craft now.</summary>
    public const float RecipeDimmed = 0.5f;

    public static Color Of(bool met) => met ? Met : Short;

    /// <summary>A count as a whole number in plain digits, a negative one with its sign.</summary>
    public static string Whole(double n) => Math.Truncate(n).ToString("0", CultureInfo.InvariantCulture);

    public static string Whole(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The three parts of a recipe: on hand " / " need in green or red, the icons of both materials
    /// and of the cannon with its number, and the craft face bright only when <paramref name="bright"/>.
    /// </summary>
    public static void Draw(BlueprintRecipe recipe, World world, Label?[] numbers, Sprite?[] icons, Label? cannonNumber, Sprite? craftFace,
        bool bright)
    {
        var rules = DataBaseScript.In(world);
        var registry = Database_Eq_Manager.In(world);
        var r = recipe.Recipe;
        string[] texts =
        [
            Whole(recipe.Have1) + " / " + Whole(r[BlueprintRecipe.Count1]),
            Whole(recipe.Have2) + " / " + Whole(r[BlueprintRecipe.Count2]),
            Whole(recipe.CannonCopies) + " / " + Whole(r[BlueprintRecipe.Copies]),
        ];
        for (int i = 0; i < 3 && i < numbers.Length; i++)
        {
            if (numbers[i] is not { } label) continue;
            label.Color = Of(recipe.Met(i));
            SetText(label, texts[i]);
        }
        string[] pictures =
        [
            rules?.Get_Sprite_Name_Material(r[BlueprintRecipe.Material1]) ?? "",
            rules?.Get_Sprite_Name_Material(r[BlueprintRecipe.Material2]) ?? "",
            registry?.Get_Eq_Sprite_Name(EquipmentType.Cannon, r[BlueprintRecipe.Cannon]) ?? "",
        ];
        for (int i = 0; i < 3 && i < icons.Length; i++)
            if (icons[i] is { } icon) icon.SpriteName = pictures[i];
        SetText(cannonNumber, "no." + Whole(r[BlueprintRecipe.Cannon]));
        if (craftFace is not null) craftFace.Alpha = bright ? 1f : RecipeDimmed;
    }
}
