using TankIdle.Engine;

namespace TankIdle.Game.Data.Rules;

/// <summary>The colours of rarities, elements, item kinds and adventurer grades, and a few fixed interface colours.</summary>
public sealed partial class DataBaseScript
{
    // The palette is tuned to the soft, lit look of the art: each hue a little softened from the pure
    // one so a rarity frame sits beside the pictures, while every rarity stays its own hue.
    public static readonly Color Cyan = new(96, 206, 236);
    public static readonly Color Magenta = new(178, 112, 232);
    public static readonly Color Yellow = new(250, 208, 72);
    public static readonly Color Leaf = new(118, 206, 98);
    public static readonly Color Coral = new(236, 96, 96);

    private static readonly Color Steel = new(160, 170, 190);
    private static readonly Color Sky = new(84, 160, 236);
    private static readonly Color Amber = new(248, 150, 56);

    /// <summary>The colour of a rarity or star value.</summary>
    public Color Get_Color_By_Star(int n) => RarityColour(n);

    /// <summary>The colour of a rarity (or star count) wherever items, odds and frames show it.</summary>
    public static Color RarityColour(int n) => n switch
    {
        0 => Steel,
        1 => Color.White,
        2 => Leaf,
        3 => Sky,
        4 => Coral,
        5 => Magenta,
        6 => Yellow,
        7 => Amber,
        11 => Amber,
        12 => Sky,
        13 => new Color(96, 214, 150),
        14 => new Color(214, 100, 190),
        15 => new Color(255, 228, 90),
        _ => Color.White,
    };

    /// <summary>The colour of a material's rarity; rarity 1's for no material.</summary>
    public Color Get_Color_Material(int index) => Get_Color_By_Star(index <= 0 ? 1 : Get_Rare_Material(index));

    /// <summary>The colour of a wallet item kind (materials by their rarity).</summary>
    public Color Get_Color_Item(int itemType, int index) => itemType switch
    {
        0 => Get_Color_Material(index),
        1 => Yellow,
        2 or 5 or 6 => Cyan,
        3 => Coral,
        4 => Magenta,
        _ => Color.White,
    };

    public Color Get_Color_Elemental_By_Numb(int element) => element switch
    {
        1 => Color.Red,
        2 => Cyan,
        3 => Color.Green,
        4 => Yellow,
        5 => Magenta,
        _ => Color.White,
    };

    /// <summary>Every monster shows the colour of element 1.</summary>
    public Color Get_Color_Elemental_By_Monster_Index(int monster) => Get_Color_Elemental_By_Numb(1);

    /// <summary>The colour of an adventurer's grade; the two higher ranks fold onto grades 1 to 11.</summary>
    public Color Get_Color_Advanturer_Grade(int index) => AdventurerGrade(index) switch
    {
        1 => new Color(217, 144, 127),
        2 => new Color(115, 115, 115),
        3 => new Color(140, 140, 148),
        4 => new Color(217, 184, 140),
        5 => new Color(154, 179, 196),
        6 => new Color(103, 176, 135),
        7 => new Color(206, 206, 206),
        8 => new Color(121, 154, 181),
        9 => Get_Color_By_Star(5),
        10 => Get_Color_By_Star(6),
        11 => Get_Color_By_Star(7),
        _ => Color.White,
    };

    /// <summary>Index 12 to 22 is grade index − 11, 23 to 33 grade index − 22, any other the index itself.</summary>
    private static int AdventurerGrade(int index) => index switch
    {
        >= 12 and <= 22 => index - 11,
        >= 23 and <= 33 => index - 22,
        _ => index,
    };

    public Color Get_Color_Green() => new(0, 219, 74);
    public Color Get_Color_Gray() => new(109, 109, 109);
    public Color Get_Color_Orange() => new(199, 119, 0);
    public Color Get_Color_Orange2() => new(255, 178, 94);
    public Color Get_Color_Brown() => new(181, 112, 82);
    public Color Get_Color_Gray_Dark() => new(68, 68, 68);
    public Color Get_Color_Green_Dark() => new(32, 131, 0);
}
