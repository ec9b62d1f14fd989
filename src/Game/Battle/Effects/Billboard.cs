using TankIdle.Engine;

namespace TankIdle.Game.Battle.Effects;

/// <summary>Keeps an effect square to the camera: once at its start, or every frame.</summary>
public sealed class Billboard : Behaviour
{
    public bool ONCE_BILL;

    protected override void Start()
    {
        if (ONCE_BILL) billboarding();
    }

    protected override void Update()
    {
        if (!ONCE_BILL) billboarding();
    }

    /// <summary>The field's camera looks straight on: facing it is having no turn of one's own.</summary>
    public void billboarding() => Transform.Rotation = 0;
}
