using TankIdle.Engine;

namespace TankIdle.Game.Shell.Popups;

/// <summary>The card of a monster's first soul: its picture, number and name in its rarity colour.</summary>
public sealed class UI_Get_Zombie : Behaviour
{
    public bool Bool_With_UI_ACTIVE;
    public Sprite? Sprite_Item;
    public Sprite? Sprite_Color;
    public Label? Label_Name;
    public Label? Label_No;
    public int item_rare = 1;

    protected override void Start() => RewardLooks.Lock(World, Bool_With_UI_ACTIVE);

    /// <summary>An index of 0 or less changes nothing.</summary>
    public void SETUI_GET(int eq_type, int index)
    {
        if (index <= 0) return;
        var registry = RewardLooks.Registry(World);
        item_rare = registry.Get_Rare_Equipment(eq_type, index);
        RewardLooks.Write(Label_No, "no." + RewardLooks.Number(index));
        RewardLooks.Write(Label_Name, registry.Get_String_Name_Equipment(eq_type, index));
        RewardLooks.Picture(Sprite_Item, registry.Get_Eq_Sprite_Name(eq_type, index));
        RewardLooks.Paint(Sprite_Color, RewardLooks.Rules(World).Get_Color_By_Star(item_rare));
    }

    /// <summary>The close button: only a card that took the input lock frees it and closes.</summary>
    public void DesThis()
    {
        if (Bool_With_UI_ACTIVE) RewardLooks.Release(this);
    }
}
