using TankIdle.Engine;
using TankIdle.Game.Data;
using TankIdle.Game.Data.Equipment;

namespace TankIdle.Game.Shell.StageMove;

/// <summary>
/// A small tile of one equipment item: its icon in its rarity's frame, dimmed with a padlock while
/// not owned. An index without a row or below 1 shows an empty frame.
/// </summary>
public sealed class CharmTile : Behaviour
{
    public Sprite? Sprite_Icon, Sprite_Frame;
    public GameObject? OB_NOT_OWNED;

    /// <summary>The type and index last drawn.</summary>
    public int Eq_Type, Eq_Index;

    /// <summary>Shows item <paramref name="index"/> of <paramref name="type"/>, with the owned check on and no new-item mark.</summary>
    public void SetEq(int type, int index)
    {
        (Eq_Type, Eq_Index) = (type, index);
        var registry = Database_Eq_Manager.In(World);
        bool real = registry is not null && index >= 1 && registry.Get_Max_Index_Equipment(type) >= index;
        if (Sprite_Icon is { } icon)
        {
            icon.GameObject.SetActive(real);
            if (real) icon.SpriteName = registry!.Get_Eq_Sprite_Name(type, index);
        }
        if (Sprite_Frame is { } frame) frame.Color = real ? registry!.Get_Color_Eq_by_Rare_(type, index) : Color.White;
        OB_NOT_OWNED?.SetActive(real && !Owned(type, index));
    }

    private bool Owned(int type, int index) =>
        EquipmentArrays.Owned(DataManager.RecordIn(World), type) is { } owned && index < owned.Length && owned[index];
}
