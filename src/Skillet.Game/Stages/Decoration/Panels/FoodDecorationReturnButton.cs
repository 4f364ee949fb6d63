namespace Skillet.Stages.Decoration.Panels;

/// <summary>Puts the decoration in use back on the plate.</summary>
public sealed class FoodDecorationReturnButton : BasePanel
{
    public required Button button;

    public void Offer()
    {
        button.Enabled = true;
        Show();
    }

    public void Withdraw(bool immediately = false)
    {
        button.Enabled = false;
        Hide(immediately);
    }
}
