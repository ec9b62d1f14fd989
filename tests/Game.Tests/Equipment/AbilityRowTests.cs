/*
 * Checks the research rows of the upgrade tab: when a row is locked, capped or affordable, how its
 * value and price are written, and what an upgrade sets off elsewhere. UpgradeTabWorld supplies
 * the lobby, the record and the rows; toupgrade stands for the tap, and Calls collects the names
 * of effects and sounds. Rows draw from the record and wallet only when told to, so a test that
 * changes either one must call SetUI before it reads a label.
 */
using TankIdle.Game.Shell.Effects;
using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules.Records;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Data.Timers;
using TankIdle.Game.Data;
using TankIdle.Game.Equipment.Upgrade;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Tests.Equipment;

public class AbilityRowTests
{
    [Fact]
    public void The_gated_ability_stays_locked_until_every_caliber_research_reaches_its_shown_level()
    {
        using var w = new UpgradeTabWorld(d =>
        {
            // Four of the five researches stand at 15 and only 45 is one level short, which shows
            // that a single laggard keeps the row locked.
            d.Ability_Lv[AbilityNumber.GatedDamage] = 2;
            for (int n = 41; n <= 45; n++) d.Ability_Lv[n] = n == 45 ? 14 : 15;
        });
        var row = w.Ability(AbilityNumber.GatedDamage);
        Assert.True(row.Btn_Locked!.ActiveSelf);
        Assert.False(row.Btn_Upgrade!.ActiveSelf);
        Assert.Equal("ALL Lv.15", row.Label_Locked_Lv!.Text);

        w.Record.Ability_Lv[45] = 15;
        // Writing to the record does not redraw the row; SetUI reads the levels again and swaps
        // the lock for the upgrade button.
        row.SetUI();
        Assert.False(row.Btn_Locked.ActiveSelf);
        Assert.True(row.Btn_Upgrade.ActiveSelf);
    }

    [Fact]
    public void At_the_cap_the_row_shows_the_current_value_alone_in_green_and_the_maximum_marker()
    {
        // Level 1 is the cap of this research, so there is no next value and the text has no
        // arrow.
        using var w = new UpgradeTabWorld(d => d.Ability_Lv[AbilityNumber.AutoCannon] = 1);
        var row = w.Ability(AbilityNumber.AutoCannon);
        Assert.True(row.Btn_Max!.ActiveSelf);
        Assert.False(row.Btn_Upgrade!.ActiveSelf);
        Assert.Equal("[99ff00]+1", row.Label_Value!.Text);
    }

    [Fact]
    public void A_custom_prefix_and_a_language_suffix_show_in_both_halves_of_the_value()
    {
        using var w = new UpgradeTabWorld(d => d.Ability_Lv[1] = 3);
        var row = w.Ability(1);
        // At level 3 the value is 3 and the next one 4, with the default plus sign and percent
        // sign around them.
        Assert.Equal("+3% -> [99ff00]+4%", row.Label_Value!.Text);
        row.Bool_Custom_F_B = true;
        row.Bool_Custom_Back_Csv = true;
        row.Int_Custom_Back_Csv = 250;
        row.String_Custom_F = "x";
        row.SetUI();
        // The suffix is read from the language table, so the expectation does not depend on the
        // wording of row 250.
        string suffix = DataTableManager.Instance!.GetLanguageData(250);
        Assert.Equal("x3" + suffix + " -> [99ff00]x4" + suffix, row.Label_Value.Text);
    }

    /// <summary>
    /// The first case holds exactly the price, the second one unit less.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void A_material_price_shows_the_count_and_the_exact_amount_pays_it(int overPrice, bool upgrades)
    {
        const int ability = 11;
        using var w = new UpgradeTabWorld();
        var rules = DataBaseScript.In(w.World)!;
        // The test only makes sense for a research paid in materials; this guards against a table
        // change before the index is used.
        Assert.Equal(ItemType.Material, rules.Get_Type_Ability_Need_Index(ability));
        int material = rules.Get_Type_Ability_Need_Index_Etc(ability);
        int price = rules.GetData_Ability_UpgradePrice(ability);
        // The wallet is filled after the world was built, so the row needs the SetUI below to show
        // the new count and colour.
        w.Wallet.MATERIAL_HAVE[material] = price + overPrice;
        var row = w.Ability(ability);
        row.SetUI();
        Assert.Equal((price + overPrice) + " / " + price, row.Label_UpgradePrice!.Text);
        Assert.Equal(upgrades ? new Color(0x07, 0x4A, 0x1C) : new Color(0x96, 0x10, 0x10), row.Label_UpgradePrice.Color);

        row.toupgrade();

        Assert.Equal(upgrades ? 1 : 0, w.Record.Ability_Lv[ability]);
        // A paid upgrade takes the whole price and leaves 0; a refused one leaves the price minus
        // 1 untouched.
        Assert.Equal(upgrades ? 0 : price - 1, w.Wallet.Now_Material(material));
        if (upgrades)
        {
            Assert.Equal(1, w.StoredRecord().Ability_Lv[ability]);
            Assert.Contains("UIEF_W_Script.TOEFFECT_ABILITY_UPGRADE", w.Calls);
        }
    }

    [Fact]
    public void The_automatic_cannon_research_turns_the_option_on_and_the_attack_speed_research_redraws_its_bonus()
    {
        using var w = new UpgradeTabWorld();
        // Switched off first, so the 1 read afterwards can only come from the research.
        w.World.Settings.SetInt(SettingKeys.AutoCannon, 0);
        w.Wallet.GOLD = 1_000_000;
        w.Ability(AbilityNumber.AutoCannon).toupgrade();
        Assert.Equal(1, w.World.Settings.GetInt(SettingKeys.AutoCannon));
        w.Ability(AbilityNumber.AutoAttack).toupgrade();
        Assert.Equal(1, w.Record.Ability_Lv[AbilityNumber.AutoAttack]);
        Assert.Contains("UIEF_W_Script.SetUI_Autos", w.Calls);
    }

    [Fact]
    public void A_ticket_research_raises_the_cap_the_live_refill_uses_at_once()
    {
        using var w = new UpgradeTabWorld();
        var timers = DataStreamManager.In(w.World)!;
        // Read before the purchase, because the live timer array itself changes. No frame runs and
        // nothing is reloaded between the tap and the check.
        int before = timers.max_ticket_ins[1];
        w.Wallet.GEM = 500;
        w.Ability(81).toupgrade();
        Assert.Equal(1, w.Record.Ability_Lv[81]);
        Assert.Equal(before + 1, timers.max_ticket_ins[1]);
    }

    [Fact]
    public void The_drone_named_row_shows_its_fixed_price_while_the_bullet_price_still_decides()
    {
        using var w = new UpgradeTabWorld();
        var registry = Database_Eq_Manager.In(w.World)!;
        // 100 gold is enough for the fixed price the row shows, so both faces are fully opaque,
        // but not for the price of bullet 3 that toupgrade checks.
        w.Wallet.GOLD = 100;
        var go = w.World.Create("Drone Row");
        var face = go.AddComponent<Sprite>();
        var buyFace = w.World.Create("Buy Face").AddComponent<Sprite>();
        var name = w.World.Create("Name").AddComponent<Label>();
        var level = w.World.Create("Level").AddComponent<Label>();
        // The row takes its name from drone 3 but its level from Plus_Bullet[3], which is 20 here.
        var row = go.AddComponent<Btn_4_Drone>(r =>
        {
            r.Numb = 3;
            r.Sprite_Upgrade = face;
            r.Sprite_Buy = buyFace;
            r.Label_Name = name;
            r.Label_Lv = level;
        });
        // One frame lets the row draw itself before its faces and labels are read.
        w.RunSeconds(1 / 60.0);
        Assert.Equal(1f, face.Alpha);
        Assert.Equal(1f, buyFace.Alpha);
        Assert.Equal(registry.Get_String_Name_Equipment(EquipmentType.Drone, 3), name.Text);
        Assert.Equal("+20", level.Text);

        row.toupgrade();

        // Level and gold are both unchanged: the tap was refused although the button looked
        // affordable.
        Assert.Equal(20, w.Record.Plus_Bullet[3]);
        Assert.Equal(100, w.Wallet.GOLD);
    }
}
