using TankIdle.Engine;
using TankIdle.Game.Equipment;
using TankIdle.Game.Scenes.Equipment;
using TankIdle.Game.Scenes;

namespace TankIdle.Game.Tests.Equipment;

public class EquipmentTabRowTests
{
    private static Button Tab(SlotScreenWorld w, int i) =>
        w.World.Objects.Single(o => o.Name == "Equipment Tab " + i).GetComponent<Button>()!;

    private static void Tap(SlotScreenWorld w, int i)
    {
        Tab(w, i).SimulateClick();
        w.RunFrames(1);
    }

    [Theory]
    [InlineData(0, "Equipment Cannon")]
    [InlineData(1, "Equipment Tank")]
    [InlineData(2, "Equipment Soldier")]
    public void Each_tab_of_the_row_shows_its_page_alone_and_turns_green(int tab, string page)
    {
        using var w = new SlotScreenWorld();
        Tap(w, 2);
        Tap(w, tab);

        string[] pages = ["Equipment Cannon", "Equipment Tank", "Equipment Soldier"];
        foreach (var name in pages)
            Assert.Equal(name == page, w.World.Objects.Single(o => o.Name == name).ActiveInHierarchy);
        for (int i = 0; i < pages.Length; i++)
            Assert.Equal(i == tab ? new Color(0, 219, 74) : new Color(109, 109, 109), Tab(w, i).GameObject.GetComponent<Sprite>()!.Color);
        Assert.Equal(EquipmentSubTabs.Pages[tab], EquipmentSubTabs.Open_Place(w.Ui));
    }

    [Fact]
    public void The_tank_tab_closes_the_tank_pages_crafting_view_even_when_coming_back_from_the_soldiers()
    {
        using var w = new SlotScreenWorld();
        var heard = new List<string>();
        UI_Lobby_Equipment_Tank.In(w.World)!.Called += heard.Add;
        Tap(w, 1);
        Tap(w, 2);
        Tap(w, 1);
        Assert.Equal(["UI_Lobby_Equipment_Tank.to_if_opened_close", "UI_Lobby_Equipment_Tank.to_if_opened_close"], heard);
    }

    [Fact]
    public void A_jump_to_a_page_not_in_the_lobby_shows_the_equipment_pages()
    {
        using var w = new SlotScreenWorld();
        w.Ui.Btn_To_Tb_Inven();
        Assert.True(w.World.Objects.Single(o => o.Name == "Equipment Cannon").ActiveInHierarchy);
    }
}
