/*
 * Checks the world's list of enabled widgets against a list kept by hand, where a widget leaves
 * when it or its object is switched off and rejoins at the end, and shows that changing the list
 * during a walk throws.
 */
namespace TankIdle.Engine.Tests.Widgets;

public class EnabledWidgetTests
{
    [Fact]
    public void The_enabled_widgets_are_those_switched_on_in_the_order_they_last_were_through_many_switches()
    {
        var world = TestWorlds.New();
        var sprites = Enumerable.Range(0, 300).Select(i => world.Create("w" + i).AddComponent<Sprite>()).ToList();
        var expected = sprites.ToList();
        // The fixed seed repeats the same switches on every run, so a failure can be reproduced.
        var random = new Random(9);

        for (int round = 0; round < 2000; round++)
        {
            var s = sprites[random.Next(sprites.Count)];
            bool viaObject = random.Next(2) == 0;
            if (expected.Contains(s))
            {
                if (viaObject) s.GameObject.SetActive(false); else s.Enabled = false;
                expected.Remove(s);
            }
            else
            {
                // Either switch may be the one that is off, so both are set; the one already on
                // must not add the widget twice.
                s.GameObject.SetActive(true);
                s.Enabled = true;
                expected.Add(s);
            }
            if (round % 100 == 0) Assert.Equal(expected, world.Widgets.All);
        }
        world.Destroy(expected[0].GameObject);
        world.Step(TestWorlds.Frame);
        Assert.Equal(expected.Skip(1), world.Widgets.All);
        Assert.Equal(expected.Count - 1, world.Widgets.All.Count);
    }

    [Fact]
    public void Changing_the_enabled_widgets_while_walking_them_is_refused()
    {
        var world = TestWorlds.New();
        world.Create("a").AddComponent<Sprite>();
        var b = world.Create("b").AddComponent<Sprite>();

        Assert.Throws<InvalidOperationException>(() =>
        {
            foreach (var w in world.Widgets.All) b.Enabled = false;
        });
    }
}
