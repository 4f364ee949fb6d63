namespace Skillet.Stages.Decoration.Items;

/// <summary>One sauce, topping or garnish that a decoration stage offers.</summary>
public abstract class BaseDecoration : Component
{
    private static readonly HostLocal<Signal<BaseDecoration>> Used = new(() => new());

    /// <summary>What it adds to the dish, for the rating.</summary>
    public IngredientType ingredientType;

    /// <summary>Raised when any decoration is used for the first time.</summary>
    public static Signal<BaseDecoration> OnUsed => Used.Value;

    // Each reaches its listeners once.
    public Signal<BaseDecoration> OnMinProgressReached { get; } = new();
    public Signal<BaseDecoration> OnMaxProgressReached { get; } = new();

    public abstract IDecorationPlateObject DecorationPlateObject { get; }
    public FoodDecorationState CurrentState { get; protected set; }
    public FoodDecorationValueType ValueType { get; private set; }

    /// <summary>False while a premium decoration is locked.</summary>
    public bool IsPurchased { get; set; }

    /// <summary>Whether any of it has been spent, on the dish or beside it.</summary>
    public bool IsUsed { get; private set; }

    protected LevelStage Stage { get; private set; } = null!;

    public void Initialize(LevelStage levelStage, bool isPurchased, FoodDecorationValueType valueType) =>
        (Stage, IsPurchased, ValueType) = (levelStage, isPurchased, valueType);

    /// <summary>Goes from the plate to the dish, and calls back on arrival.</summary>
    public abstract void StartDecoration(Action? onFinishCallback = null);

    public virtual void StopDecoration(Action? onFinishCallback = null) => onFinishCallback?.Invoke();

    protected void MarkUsed()
    {
        if (IsUsed)
            return;
        IsUsed = true;
        OnUsed.Raise(this);
    }

    protected void Report(Signal<BaseDecoration> progress)
    {
        progress.Raise(this);
        progress.RemoveAll();
    }
}
