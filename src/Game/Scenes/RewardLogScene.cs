using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Frame;
using TankIdle.Game.Scenes.Texts;
using TankIdle.Game.Shell.Debug;

namespace TankIdle.Game.Scenes;

/// <summary>
/// "Reward_Log": a test build's reward log, its ten lines listed under the overlay's place, a
/// button that stops the overlay and one back to the lobby (as the back key).
/// </summary>
public static class RewardLogScene
{
    private const float FirstLineY = 280, LineStep = 52;

    public static void Build(World world)
    {
        Ui.Camera(world, Ui.Night);
        Ui.Backdrop(world, "Reward Log Back", tint: new Color(90, 96, 120));
        Ui.Headline(world, "Reward Log Title", DeveloperTexts.RewardLogTitle, new Vector2(0, 590), 44);
        Ui.Fill(world, "Reward Lines Back", new Vector2(0, FirstLineY - LineStep * 4.5f), new Vector2(680, LineStep * 10 + 24), new Color(16, 20, 34, 220));
        var labels = new Label[RewardManager.Lines];
        for (int i = 0; i < labels.Length; i++)
        {
            labels[i] = Ui.Text(world, "Label_Reard " + i, "", new Vector2(0, FirstLineY - LineStep * i), 18, color: Color.White, width: 640);
            labels[i].Alignment = TextAlignment.Left;
            labels[i].Wrap = false;
            // Every line at one size, a long one cut at the box.
            labels[i].MinFontSize = labels[i].FontSize;
        }
        var scene = world.Create(nameof(RewardScene)).AddComponent<RewardScene>(r =>
        {
            r.BackScene = SceneNames.Lobby;
            r.Label_Reard = labels;
        });
        Ui.Button(world, "Toback", DeveloperTexts.HideOverlay, new Vector2(-170, -470), new Vector2(320, 70), onClick: scene.Toback, sprite: "button_grey");
        Ui.Button(world, "Reward Log Back Button", DeveloperTexts.Back, new Vector2(170, -470), new Vector2(320, 70),
            onClick: () => world.Scenes.Load(SceneNames.Lobby), sprite: "button_red");
    }
}
