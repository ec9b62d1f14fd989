using System.Globalization;
using TankIdle.Engine;
using TankIdle.Game.Data;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data.Tables;
using static TankIdle.Game.Frame.Widgets;

namespace TankIdle.Game.Equipment.Inventories;

/// <summary>
/// A tile that draws one TB (icon, rarity frames, level, spare copies, lock, selected and
/// equipped marks) and sends its index like the grid tile does; a click sends only once a
/// redraw has made the tile active. Without a TB inventory in the scene nothing is selected.
/// </summary>
public sealed class BTN_TB : SendingTile
{
    /// <summary>The TB the tile shows.</summary>
    public int Index_This = 1;
    public Sprite? Sprite_EQ;
    /// <summary>The two frames coloured by rarity; frame 0's alpha also shows ownership.</summary>
    public Sprite?[] Sprite_Flame = new Sprite?[2];
    public Label? Label_Lv, Label_Have;
    public GameObject? UIOB_LOCK, UI_SELECT, UI_EQUIP_Eq;
    /// <summary>Clicks are accepted; set by a redraw of a TB that exists.</summary>
    public bool ACTIVE_BUTTON;
    public int EQ_Plus_, EQ_Rare = 1, EQ_Have;
    public bool EQ_Bool_;

    private bool missing_logged;

    /// <summary>The alpha of frame 0 of a TB not owned.</summary>
    public const float Not_Owned_Alpha = 0.7f;

    protected override int Sent_Index => Index_This;

    protected override bool Click_Accepted => ACTIVE_BUTTON;

    public override void SETUI()
    {
        int i = Index_This;
        var d = DataManager.RecordIn(World);
        if (DataTableManager.In(World) is not { } tables || !tables.refTB.TryGetValue(i, out var row) || i < 1 || i >= d.Eq_18_Tb_Bool.Length)
        {
            Draw_Nothing(i);
            return;
        }
        ACTIVE_BUTTON = true;
        EQ_Plus_ = d.Eq_18_Tb_Plus[i];
        EQ_Bool_ = d.Eq_18_Tb_Bool[i];
        EQ_Rare = row.ITEM_RARE;
        EQ_Have = d.Eq_18_Tb_Have[i];

        var colour = DataBaseScript.In(World) is { } rules ? rules.Get_Color_By_Star(EQ_Rare) : Color.White;
        foreach (var frame in Sprite_Flame)
            if (frame is not null) frame.Color = colour;
        if (Sprite_EQ is not null)
        {
            Sprite_EQ.Enabled = true;
            if (Database_Eq_Manager.In(World) is { } registry) Sprite_EQ.SpriteName = registry.Get_Eq_Sprite_Name(EquipmentType.TB, i);
        }
        SetText(Label_Have, EQ_Have >= 1 ? Number(EQ_Have) : "");
        if (EQ_Bool_)
        {
            if (Sprite_EQ is not null) Sprite_EQ.Color = EquipmentColours.White;
            SetText(Label_Lv, EQ_Plus_ > 0 ? "+" + Number(EQ_Plus_) : "");
            Frame_Alpha(1f);
            Show(UIOB_LOCK, false);
        }
        else
        {
            SetText(Label_Lv, "");
            Frame_Alpha(Not_Owned_Alpha);
            Show(UIOB_LOCK, true);
        }
        Show(UI_SELECT, INVEN_UI_EQ_TB.In(World) is { } panel && panel.Selected_18_TB == i);
        Show(UI_EQUIP_Eq, d.Eq_18_Tb_Equiped[i]);
    }

    /// <summary>A TB without a row: an empty tile that sends nothing, and one log line.</summary>
    private void Draw_Nothing(int i)
    {
        if (!missing_logged) World.Log.Warn("No TB " + i + " in the tables: its tile stays empty.");
        missing_logged = true;
        ACTIVE_BUTTON = false;
        if (Sprite_EQ is not null) Sprite_EQ.Enabled = false;
        SetText(Label_Lv, "");
        SetText(Label_Have, "");
        Show(UIOB_LOCK, false);
        Show(UI_SELECT, false);
        Show(UI_EQUIP_Eq, false);
    }

    private void Frame_Alpha(float alpha)
    {
        if (Sprite_Flame.Length > 0 && Sprite_Flame[0] is { } back) back.Alpha = alpha;
    }

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
