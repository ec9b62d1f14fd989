using TankIdle.Engine;

namespace TankIdle.Game.Shell;

/// <summary>A behaviour beside a <see cref="Button"/> that answers the button's click, after the click sound.</summary>
public abstract class ButtonAction : Behaviour
{
    private Button? button;

    protected override void Awake()
    {
        button = GetComponent<Button>() ?? throw new InvalidOperationException($"'{Name}' has no button");
        button.Clicked += OnClicked;
    }

    protected override void OnDestroy()
    {
        if (button is not null) button.Clicked -= OnClicked;
    }

    /// <summary>What the click does.</summary>
    protected abstract void Act();

    private void OnClicked()
    {
        ClickSound.Play(World);
        Act();
    }
}
