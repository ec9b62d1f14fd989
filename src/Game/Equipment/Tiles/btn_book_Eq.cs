using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Progression.Book;

namespace TankIdle.Game.Equipment.Tiles;

/// <summary>
/// A tile of the equipment book: one item of one kind (bullets, cannons, tanks, skins, drones,
/// soldiers, monster souls) in its rarity's frames, dimmed while not owned, with a gem button for
/// an owned item not yet entered in the book. It redraws each time it is shown.
/// </summary>
public sealed class btn_book_Eq : Behaviour
{
    /// <summary>The <see cref="EquipmentType"/> of the tile.</summary>
    public int EQ_TYPE = EquipmentType.Cannon;
    /// <summary>The tile's place in its list.</summary>
    public int EQ_INDEX = 1;
    public int PLUS_INDEX;
    /// <summary>The item index: <see cref="EQ_INDEX"/> + <see cref="PLUS_INDEX"/>, taken again at each redraw.</summary>
    public int End_Index = 1;
    public int Rare = 1;
    public bool UNLOCK;
    public Label? Label_No;
    public Sprite? Sprite_Eq;
    /// <summary>[0] the back, [1] the rim.</summary>
    public Sprite?[] Sprite_Color = new Sprite?[2];
    /// <summary>Hidden by every redraw: ownership shows by colour and alpha alone.</summary>
    public GameObject? OB_LOCK;
    public GameObject? OB_GETGEM;

    protected override void OnEnable() => SetUI_Mat();

    public void SetUI_Mat()
    {
        End_Index = EQ_INDEX + PLUS_INDEX;
        var registry = TileLooks.Registry(World);
        var back = TileLooks.Frame(Sprite_Color, 0);
        var rim = TileLooks.Frame(Sprite_Color, 1);
        OB_LOCK?.SetActive(false);
        if (End_Index > registry.Get_Max_Index_Equipment(EQ_TYPE) || !Known(registry))
        {
            TileLooks.Write(Label_No, "");
            back?.GameObject.SetActive(false);
            OB_GETGEM?.SetActive(false);
            return;
        }
        back?.GameObject.SetActive(true);
        if (Sprite_Eq is not null) Sprite_Eq.SpriteName = registry.Get_Eq_Sprite_Name(EQ_TYPE, End_Index);
        Rare = registry.Get_Rare_Equipment(EQ_TYPE, End_Index);
        UNLOCK = registry.Get_Eq_Unlocked(EQ_TYPE, End_Index);

        var colour = TileLooks.Rules(World).Get_Color_By_Star(Rare);
        TileLooks.Paint(back, colour);
        TileLooks.Paint(rim, colour);
        TileLooks.Write(Label_No, "NO." + TileLooks.Number(End_Index));
        TileLooks.Paint(Sprite_Eq, EquipmentColours.White);
        if (UNLOCK)
        {
            OB_GETGEM?.SetActive(!registry.Get_Bool_Equipment_Book(EQ_TYPE, End_Index));
            return;
        }
        TileLooks.Paint(Sprite_Eq, EquipmentColours.Gray);
        TileLooks.Paint(rim, EquipmentColours.Gray);
        OB_GETGEM?.SetActive(false);
        TileLooks.Paint(back, colour, 0.5f);
    }

    /// <summary>The gem button: the book takes the claim (it checks the input lock, grants, saves and redraws).</summary>
    public void togetgem_book_eq() => Lobby_Book_Manager.In(World)?.togetgem_book_eq(EQ_TYPE, End_Index);

    /// <summary>An index within the kind's range but without a row counts as past the range, and is logged.</summary>
    private bool Known(Database_Eq_Manager registry)
    {
        if (registry.Get_Has_Item_Row(EQ_TYPE, End_Index)) return true;
        World.Log.Warn($"book tile '{GameObject.Name}': type {EQ_TYPE} has no item {End_Index}; shown as nothing");
        return false;
    }
}
