/*
 * Maps item kinds, materials, stars and button states to sprite names by fixed text or a prefix
 * plus number, without reading the save record.
 */
using System.Globalization;

namespace TankIdle.Game.Data.Rules;

/// <summary>Sprite names of wallet items, materials, stars and buttons.</summary>
public sealed partial class DataBaseScript
{
    /// <summary>
    /// Only kind 0 uses the index; an unknown kind gives an empty name.
    /// </summary>
    public string Get_Item_Sprite_Name(int itemType, int index) => itemType switch
    {
        0 => Get_Sprite_Name_Material(index),
        1 => "Icon_Gold",
        2 => "Icon_Gem",
        3 => "Icon_Ruby",
        4 => "Icon_Bcoin",
        5 => "Icon_Skull",
        6 => "Icon_Monsoul",
        _ => "",
    };

    public string Get_Sprite_Name_Material(int index) => "m_" + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The star number matters only when lit: 3 gives "star_full_3", while unlit stars share one
    /// sprite.
    /// </summary>
    public string Get_Sprite_Name_Star(int star, bool on) =>
        on ? "star_full_" + star.ToString(CultureInfo.InvariantCulture) : "star_empty";

    public string Get_Btn_Sprite_String_Green_On() => "Btn_Green_On";

    public string Get_Btn_Sprite_String_Gray_Off() => "Btn_Gray_Off";

    public string Get_Btn_Sprite_OnOff(bool on) => on ? "Btn_On" : "Btn_Off";
}
