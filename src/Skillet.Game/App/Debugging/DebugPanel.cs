using System.ComponentModel;
using Component = Skillet.Engine.Scene.Component;

namespace Skillet.App;

/// <summary>Shows the values of <see cref="DebugPanelOptions"/>. Its template binds a button to each command.</summary>
public sealed class DebugPanel : Component
{
    public required Text recipeTypeLabel;

    protected override void OnEnable()
    {
        DebugPanelOptions.Current.PropertyChanged += OnOptionChanged;
        Refresh();
    }

    protected override void OnDisable() => DebugPanelOptions.Current.PropertyChanged -= OnOptionChanged;

    private void OnOptionChanged(object? sender, PropertyChangedEventArgs change) => Refresh();

    private void Refresh() => recipeTypeLabel.text = DebugPanelOptions.Current.RecipeType;
}
