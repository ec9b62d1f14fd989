using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Shell.Popups;

namespace TankIdle.Game.Equipment.Tiles;

/// <summary>
/// A tile of the bag's monster-soul list: one monster and the souls collected from it, the count red
/// and the frame dimmed while there are none, the picture black until its soul-book entry opens.
/// It redraws each time it is shown.
/// </summary>
public sealed class btn_monsoul_have : Behaviour
{
    /// <summary>Every soul tile wears the colour of this rarity.</summary>
    public const int Soul_Rarity = 3;

    public int Mat_Index = 1;
    public int Plus_Numb;
    /// <summary>The monster index: <see cref="Mat_Index"/> + <see cref="Plus_Numb"/>.</summary>
    public int End_Mat_Index = 1;
    public Label? Label_No;
    public Label? Mat_Have;
    public Sprite? Sprite_Material;
    /// <summary>[0] the back, [1] the rim.</summary>
    public Sprite?[] Sprite_Color = new Sprite?[2];
    public double have_mat;
    public bool Bool_Unlock_Zombie;

    protected override void OnEnable() => SetUI_MonSoul();

    public void SetUI_MonSoul()
    {
        End_Mat_Index = Mat_Index + Plus_Numb;
        var record = TileLooks.Record(World);
        if (End_Mat_Index < 1 || End_Mat_Index >= record.KILL_MON.Length
            || !TileLooks.Registry(World).Get_Has_Item_Row(EquipmentType.Zombie, End_Mat_Index))
        {
            World.Log.Warn($"soul tile '{GameObject.Name}': no monster {End_Mat_Index}; hidden");
            GameObject.SetActive(false);
            return;
        }
        have_mat = record.KILL_MON[End_Mat_Index];
        Bool_Unlock_Zombie = record.Eq_91_Zombie_Bool[End_Mat_Index];

        TileLooks.Write(Label_No, "no." + TileLooks.Number(End_Mat_Index));
        if (Sprite_Material is not null) Sprite_Material.SpriteName = "z" + TileLooks.Number(End_Mat_Index);
        var colour = TileLooks.Rules(World).Get_Color_By_Star(Soul_Rarity);
        var back = TileLooks.Frame(Sprite_Color, 0);
        TileLooks.Paint(back, colour, have_mat > 0 ? 1f : 0.4f);
        TileLooks.Paint(TileLooks.Frame(Sprite_Color, 1), colour);
        TileLooks.Write(Mat_Have, TileLooks.Amount(have_mat));
        if (Mat_Have is not null) Mat_Have.Color = have_mat > 0 ? EquipmentColours.White : RewardLooks.Red;
        TileLooks.Paint(Sprite_Material, Bool_Unlock_Zombie ? EquipmentColours.White : EquipmentColours.Black);
    }
}
