/*
 * Starts the fixture scene of small display components and checks what each one shows: digit rows,
 * labels, the version, the tip, a font and the one active look. Two local helpers find an object
 * by name and turn it into text, so each assert compares plain strings.
 */
using TankIdle.Engine;
using TankIdle.Game.Data.AppConstants;
using TankIdle.Game.Scenes.Fixtures;
using TankIdle.Game.Shell.Digits;
using TankIdle.Game.Shell.Language;
using TankIdle.Game.Tests.Shell;

namespace TankIdle.Game.Tests.Scenes.Fixtures;

public class PresentationPiecesFixtureTests
{
    [Fact]
    public void The_fixture_shows_each_component_in_its_stated_form()
    {
        using var game = new ShellWorld();
        game.Host.Start(PresentationPiecesFixtureScene.Name);
        game.Host.RunFrames(2);
        var world = game.World;
        string Text(string name) => world.Find(name)!.GetComponent<Label>()!.Text;
        // The renderers run from the lowest digit up, so they are reversed to read as a number.
        // Disabled ones are unused places, and the last character of each sprite name is its
        // digit.
        string Digits(string name) => string.Concat(world.Find(name)!.GetComponent<DigitRow>()!.NumberRender
            .Reverse().Where(r => r.Enabled).Select(r => r.SpriteName[^1]));

        // The object names carry the value fed in, and the row limits it: 1234567 shows as 999999,
        // -5 as 0 and, on the two-digit level row, 100 as 99.
        Assert.Equal("999999", Digits("Img_Text 1234567"));
        Assert.Equal("0", Digits("Img_Text -5"));
        Assert.Equal("99", Digits("Img_Level 100"));
        Assert.Equal("1234567.5", Text("LABEL_GOLD"));
        Assert.Equal("v" + BuildVersion.Text, Text("Version"));
        Assert.StartsWith("Tip: ", Text("Tip"), StringComparison.Ordinal);
        Assert.Same(FontManager.In(world)!.Font_UI[2], world.Find("Font ui-ja")!.GetComponent<Label>()!.Font);
        // A length of 6 admits "Look " plus one character and so leaves out longer names that
        // start alike. Exactly one look may be active.
        Assert.Equal(["Look 1"], world.Objects.Where(o => o.Name.StartsWith("Look ", StringComparison.Ordinal) && o.Name.Length == 6 && o.ActiveInHierarchy).Select(o => o.Name));
    }
}
