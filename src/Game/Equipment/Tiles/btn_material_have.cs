using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;

namespace TankIdle.Game.Equipment.Tiles;

/// <summary>A tile of the bag's material list: one material, its amount held, dimmed while none is held. It redraws each time it is shown.</summary>
public sealed class btn_material_have : Behaviour
{
    /// <summary>The table type of the materials no list shows.</summary>
    public const int Hidden_Type = 99;

    public int Mat_Index = 1;
    public int Plus_Numb;
    /// <summary>The material index: <see cref="Mat_Index"/> + <see cref="Plus_Numb"/>.</summary>
    public int End_Mat_Index = 1;
    public Label? Label_No;
    public Label? Mat_Have;
    public Sprite? Sprite_Material;
    /// <summary>[0] the back, [1] the rim.</summary>
    public Sprite?[] Sprite_Color = new Sprite?[2];
    public int Mat_Type;
    public double have_mat;

    protected override void OnEnable() => SetUI_Mat();

    public void SetUI_Mat()
    {
        End_Mat_Index = Mat_Index + Plus_Numb;
        var record = TileLooks.Record(World);
        if (!TileLooks.Registry(World).Get_Has_Item_Row(EquipmentType.Material, End_Mat_Index)
            || End_Mat_Index >= record.material_have.Length)
        {
            World.Log.Warn($"material tile '{GameObject.Name}': no material {End_Mat_Index}; hidden");
            GameObject.SetActive(false);
            return;
        }
        var rules = TileLooks.Rules(World);
        Mat_Type = rules.Get_Type_Material(End_Mat_Index);
        have_mat = record.material_have[End_Mat_Index];
        if (Mat_Type == Hidden_Type)
        {
            GameObject.SetActive(false);
            return;
        }
        TileLooks.Write(Label_No, "no." + TileLooks.Number(End_Mat_Index));
        if (Sprite_Material is not null) Sprite_Material.SpriteName = rules.Get_Sprite_Name_Material(End_Mat_Index);
        var colour = rules.Get_Color_Material(End_Mat_Index);
        var back = TileLooks.Frame(Sprite_Color, 0);
        var rim = TileLooks.Frame(Sprite_Color, 1);
        TileLooks.Paint(back, colour);
        TileLooks.Paint(rim, EquipmentColours.Gray);
        TileLooks.Write(Mat_Have, TileLooks.Amount(have_mat));
        if (have_mat > 0) TileLooks.Paint(rim, colour);
        else TileLooks.Paint(back, colour, 0.4f);
    }
}
