using TankIdle.Engine;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Services.Store;

/// <summary>
/// The offline store's modal confirmation: the product, what it grants, its price and that no money
/// is charged, with Buy and Cancel (the back key is Cancel). It holds the input lock while open and
/// releases it before it answers; then it goes.
/// </summary>
public sealed class StoreConfirmation : Behaviour
{
    public const string TestNotice = "Test purchase: no money is charged";

    public Label? Label_Title, Label_Grant, Label_Price, Label_Notice;
    public Button? Btn_Buy, Btn_Cancel;

    private Action<bool>? answer;

    /// <summary>The product shown; null until opened.</summary>
    public StoreOffer? Offer { get; private set; }

    public void Open(StoreOffer offer, Action<bool> answered)
    {
        Offer = offer;
        answer = answered;
        if (Label_Title is not null) Label_Title.Text = offer.Title;
        if (Label_Grant is not null) Label_Grant.Text = offer.Grant;
        if (Label_Price is not null) Label_Price.Text = offer.Price;
        if (Label_Notice is not null) Label_Notice.Text = TestNotice;
    }

    protected override void Awake()
    {
        if (Btn_Buy is not null) Btn_Buy.Clicked += Buy;
        if (Btn_Cancel is not null) Btn_Cancel.Clicked += Cancel;
    }

    protected override void Start() => SetLock(locked: true);

    protected override void Update()
    {
        if (World.Input.BackPressed) Cancel();
    }

    public void Buy() => Close(true);

    public void Cancel() => Close(false);

    private void Close(bool bought)
    {
        if (answer is not { } answered) return;
        answer = null;
        SetLock(locked: false);
        World.Destroy(GameObject);
        answered(bought);
    }

    private void SetLock(bool locked)
    {
        if (State_Manager.In(World) is { } state) state.UI_ACTIVE = !locked;
    }
}
