/*
 * Assembles the consent screen and hands its parts to Policy_Main, which handles the clicks and
 * decides what is shown. Build creates the country and culture components first, then the policy,
 * then the views, whose buttons call the policy directly. The waiting, terms and privacy views are
 * children of one main group, while the exit dialog stands apart. SetUI is called once the views
 * and the next scene are assigned.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Frame;
using TankIdle.Game.Scenes.Texts;
using TankIdle.Game.Services.Consent;

namespace TankIdle.Game.Scenes;

/// <summary>"GDPR_QUILLMARK": the consent scene with its Korean and European views and the exit dialog.</summary>
public static class ConsentScene
{
    public static void Build(World world)
    {
        Ui.Camera(world, Ui.Night);
        world.Create("GetCountryCode").AddComponent<GetCountryCode>();
        world.Create("Quillmark_Culture").AddComponent<Quillmark_Culture>();

        var policyObject = world.Create("Policy_Main");
        var policy = policyObject.AddComponent<Policy_Main>();

        // Taken before the first drawn object, so the later Ui.Place call starts at the backdrop
        // and skips the camera and the component holders above.
        int first = world.Objects.Count;
        Ui.Backdrop(world, "Consent Back");
        var main = Ui.Group(world, "UI_0_ALL");
        Ui.Headline(world, "Consent Name", TitleTexts.GameName, new Vector2(0, 470), 88, main.Transform);
        Ui.Button(world, "More Games", ConsentTexts.MoreGames, new Vector2(0, -560), new Vector2(260, 72), main.Transform,
            policy.tomoregames, sprite: "button_grey");

        // Hiding this group hides the headline, the More Games button and the three views
        // together, but not the exit dialog.
        policy.UI_0_ALL = main;
        policy.UI_NONE = BuildNoneView(world, main.Transform);
        policy.UI_CHECKIMG_KOREA = BuildTermsView(world, main.Transform, policy);
        policy.UI_CHECKING_GDPR = BuildPrivacyView(world, main.Transform, policy);
        policy.UI_1_EXIT = BuildExitDialog(world, policy);
        // The views are the scene's screen; the exit dialog is a pop-up over them.
        Ui.Place(world, first, ScreenPlace.Pages);
        policy.Next_Scene = SceneNames.StartFeed;
        // Has to stay last: before this point the policy's views and next scene are not set. No
        // view is hidden by the builders, so what shows is left to Policy_Main.
        policy.SetUI();
    }

    /// <summary>
    /// The view holds only a status text and no button, so the player cannot leave it by a click of
    /// its own.
    /// </summary>
    private static GameObject BuildNoneView(World world, Transform parent)
    {
        var view = Ui.Group(world, "UI_NONE", parent);
        Ui.Outlined(Ui.Text(world, "Checking", ConsentTexts.Checking, new Vector2(0, -420), 32, view.Transform, Color.White));
        return view;
    }

    private static GameObject BuildTermsView(World world, Transform parent, Policy_Main policy)
    {
        var view = Ui.Group(world, "UI_CHECKIMG_KOREA", parent);
        Ui.Sprite(world, "Terms Panel", "panel", new Vector2(0, -10), new Vector2(640, 580), view.Transform);
        Ui.Outlined(Ui.Text(world, "Terms Title", ConsentTexts.TermsTitle, new Vector2(0, 205), 46, view.Transform, Ui.Accent));
        Ui.Text(world, "Terms Intro", ConsentTexts.TermsIntro, new Vector2(0, 120), 28, view.Transform, width: 540);
        // One text for each pass of the loop below; adding a box means changing the loop's limit
        // too.
        string[] boxTexts = [ConsentTexts.TermsBox1, ConsentTexts.TermsBox2];
        for (int i = 0; i < 2; i++)
        {
            // The click handler needs its own copy. A for loop has a single i, which is 2 by the
            // time a box is clicked, so both boxes would report 2 instead of 0 and 1.
            int box = i;
            // Puts the boxes at -10 and -160, inside the panel, which reaches from 280 down to
            // -300.
            float y = -10 - i * 150;
            var check = Ui.Button(world, "Terms Box " + i, "", new Vector2(-240, y), new Vector2(80, 80), view.Transform,
                () => policy.btn_korea_check(box), sprite: "checkbox");
            var tick = Ui.Sprite(world, "Terms Tick " + i, "tick", Vector2.Zero, new Vector2(64, 64), check.Transform);
            // Written into an array the policy already owns, which must have two elements by now.
            // The tick is a child of its box and can be switched without hiding the box.
            policy.OB_CHECK_BTN_KOR[i] = tick.GameObject;
            // The text spans -170 to 270, starting 30 right of the box's edge at -200.
            var label = Ui.Text(world, "Terms Text " + i, boxTexts[i], new Vector2(50, y), 26, view.Transform, width: 440, height: 110);
            label.Alignment = TextAlignment.Left;
        }
        return view;
    }

    /// <summary>
    /// Accept calls tonext directly, unlike the terms view, where the only clicks are the boxes
    /// reporting to btn_korea_check.
    /// </summary>
    private static GameObject BuildPrivacyView(World world, Transform parent, Policy_Main policy)
    {
        var view = Ui.Group(world, "UI_CHECKING_GDPR", parent);
        Ui.Sprite(world, "Privacy Panel", "panel", new Vector2(0, -20), new Vector2(640, 640), view.Transform);
        Ui.Outlined(Ui.Text(world, "Privacy Title", ConsentTexts.PrivacyTitle, new Vector2(0, 230), 46, view.Transform, Ui.Accent));
        Ui.Text(world, "Privacy Body", ConsentTexts.PrivacyBody, new Vector2(0, 60), 28, view.Transform, width: 560, height: 240);
        Ui.Button(world, "Privacy Policy", ConsentTexts.PrivacyPolicy, new Vector2(0, -120), new Vector2(320, 72), view.Transform,
            policy.togdpr_site, sprite: "button_grey");
        Ui.Button(world, "Privacy Accept", ConsentTexts.Accept, new Vector2(0, -230), new Vector2(360, 96), view.Transform,
            policy.tonext);
        return view;
    }

    private static GameObject BuildExitDialog(World world, Policy_Main policy)
    {
        // Made without a parent, so it can appear over the views whatever the state of the main
        // group.
        var dialog = Ui.Group(world, "UI_1_EXIT");
        Ui.Dim(world, dialog.Transform, "Exit Shade");
        Ui.Sprite(world, "Exit Panel", "panel", Vector2.Zero, new Vector2(560, 340), dialog.Transform);
        Ui.Outlined(Ui.Text(world, "Exit Title", ConsentTexts.ExitTitle, new Vector2(0, 70), 44, dialog.Transform));
        Ui.Button(world, "Exit Yes", ConsentTexts.Yes, new Vector2(-130, -70), new Vector2(220, 88), dialog.Transform,
            policy.toquit, sprite: "button_red");
        Ui.Button(world, "Exit No", ConsentTexts.No, new Vector2(130, -70), new Vector2(220, 88), dialog.Transform,
            policy.tox);
        // Ui.Place hands back the object it placed, and Build stores it as UI_1_EXIT.
        return Ui.Place(dialog, ScreenPlace.Popups);
    }
}
