/*
 * Gives the debug panel one shared object, reached through Current, whose commands forward to the
 * game's managers. Assigning RecipeType raises PropertyChanged, on which an enabled DebugPanel
 * copies the value into its label.
 */
using System.ComponentModel;

namespace Skillet.App;

/// <summary>The commands and values of the debug panel.</summary>
public sealed class DebugPanelOptions : INotifyPropertyChanged
{
    private static readonly HostLocal<DebugPanelOptions> Options = new(() => new());

    public event PropertyChangedEventHandler? PropertyChanged;

    public static DebugPanelOptions Current => Options.Value;

    /// <summary>The kind of dish that the current customer orders.</summary>
    public string RecipeType
    {
        get;
        set
        {
            // Stored before the event is raised, because DebugPanel's handler ignores the event's
            // arguments and reads this property back. Assigning an equal value raises the event
            // too.
            field = value;
            OnPropertyChanged(nameof(RecipeType));
        }
    } = "empty";

    public void OnPropertyChanged(string name) => PropertyChanged?.Invoke(this, new(name));

    public void NextLevel() => GameManager.Instance.CreateNextLevel();

    public void PreviousLevel() => GameManager.Instance.CreatePrevLevel();

    public void AddMoney() => StatisticsManager.Instance.AddCoinsButton();

    public void AddGems() => StatisticsManager.Instance.AddGemsButton();

    public void OpenAll()
    {
        // A type for which the shop's lookup fails is skipped, and the loop goes on.
        foreach (var type in Enum.GetValues<ItemType>())
            if (ShopManager.Instance.TryGetAll(type, out var items))
                foreach (var item in items)
                    item.Open(OpenItemMethodType.Free);
    }
}
