using Skillet.Restaurants.Days;

namespace Skillet.Restaurants.Customers;

/// <summary>The day's queue: one customer for each order that is left, and the gift bringers between them.</summary>
public sealed class CustomerController : Component
{
    private const int IngredientsPerOffer = 3;

    public required Transform defaultCameraTransform;

    /// <summary>The move back to the customer view. The order cycle makes that move with the stage's own settings.</summary>
    public CameraTranslateSettings defaultCameraTranslateSettings = new();
    public required Transform resultCameraTransform;
    public required CameraTranslateSettings resultCameraTranslateSettings;

    /// <summary>Where the customer who is being served stands.</summary>
    public required Transform customerTransform;

    /// <summary>Where a boss waits while the player cooks.</summary>
    public required Transform bossCustomerTransform;
    public required CustomerDirector customerDirector;

    /// <summary>From the first customer to the second. The two offsets below lead on from there.</summary>
    public Vector3 queueStartPositionOffset;
    public MinMaxFloat positionOffsetByX = new(-5, 5);
    public float positionOffsetByZ = 25;
    public MinMaxFloat rotationRangeInQueue = new(-20, 20);
    public RewardCustomerSettings rewardCustomerSettings = new();
    public List<BaseCustomerSettings> customersSettings = [];

    private readonly List<Customer> customersQueue = [];
    private IRecipeDaySet? currentRecipeSet;

    /// <summary>The one at the counter or on the way to it. It heads the queue until it is hidden.</summary>
    public Customer? CurrentCustomer { get; private set; }
    public IReadOnlyList<Customer> CustomersQueue => customersQueue;

    public void ShowNewCustomer()
    {
        CallOrderCustomer();
        ShowCurrentCustomer();
    }

    /// <summary>The boss waits at its spot until <see cref="ShowCurrentCustomer"/>.</summary>
    public void CreateBossCustomer()
    {
        CallOrderCustomer();
        SetBossInitialPosition();
    }

    public void ShowCurrentCustomer() =>
        CurrentCustomer?.MoveToTarget(customerTransform.Position, CurrentCustomer.Show);

    public void SetBossInitialPosition() =>
        CurrentCustomer?.Transform.SetPose(bossCustomerTransform.Position, Quaternion.Identity);

    public void ShowRewardCustomer(Action? onCustomerShown = null) =>
        CallRewardCustomer(customer => customer.ShowRewardCustomer(onCustomerShown));

    public void ShowRewardIngredientsCustomer(Action? onCustomerShown = null) =>
        CallRewardCustomer(customer => customer.ShowRewardIngredientsCustomer(onCustomerShown));

    /// <summary>Calls back when the current customer is gone, or at once when there is none.</summary>
    public void HideCustomer(bool immediately, Action? onCustomerHidden = null)
    {
        if (CurrentCustomer is not { } customer)
        {
            onCustomerHidden?.Invoke();
            return;
        }

        CurrentCustomer = null;
        customersQueue.Remove(customer);
        customer.Hide(
            immediately,
            fromStart: true,
            () =>
            {
                customer.Object.Destroy();
                onCustomerHidden?.Invoke();
            }
        );
    }

    /// <summary>A still figure that dresses a hub. It does not queue.</summary>
    public Customer CreateCustomer(CustomerType customerType, Transform parent)
    {
        var customer = Build(DrawSettings(customerType), parent);
        customer.Transform.ResetTransform();
        customer.ShowImmediately();
        customer.StopAllEmotions();
        return customer;
    }

    private void CallOrderCustomer()
    {
        MoveCustomersInQueue();
        RecipeManager.Instance.CalculateCurrentRecipeData(out _, out var recipeSet, out var recipe);
        CheckCurrentDayCustomers(recipeSet, recipe);
        CurrentCustomer = customersQueue[0];

        // A random recipe may have changed since the morning, as ingredients were opened and used.
        CurrentCustomer.Initialize(recipe, CurrentCustomer.IsEvent);
    }

    private void CallRewardCustomer(Action<Customer> present)
    {
        // After a day's last order, the next day's offers can call for someone who never queued.
        if (customersQueue.Count == 0)
            Enqueue(null, rewardCustomerSettings, isEvent: false);
        MoveCustomersInQueue();
        var customer = CurrentCustomer = customersQueue[0];
        customer.MoveToTarget(customerTransform.Position, () => present(customer));
    }

    private void MoveCustomersInQueue()
    {
        for (var i = customersQueue.Count - 1; i > 0; i--)
            customersQueue[i].MoveInQueue(customersQueue[i - 1].Transform.Position, rotationRangeInQueue.Random());
    }

    private void CheckCurrentDayCustomers(IRecipeDaySet recipeSet, IRecipe? currentRecipe)
    {
        // Fetched one at a time: a generated order seeds the draw of its customer's looks, which so survive a restart.
        var first = recipeSet.IndexOf(currentRecipe);
        var orders = Enumerable.Range(first, recipeSet.RecipesCount - first).Select(i => recipeSet.GetRecipe(i)!);
        var expected = orders.Sum(order => 1 + RewardCustomersAfter(order, recipeSet));
        if (recipeSet != currentRecipeSet || customersQueue.Count != expected)
        {
            DestroyAllCustomers();
            CreateAllCustomers(recipeSet, orders);
        }
        currentRecipeSet = recipeSet;
    }

    private static int RewardCustomersAfter(IRecipe order, IRecipeDaySet recipeSet)
    {
        var offersIngredients =
            order.ShowRewardIngredients
            && RecipeManager.Instance.useRandomData
            && ShopManager.Instance.rewardIngredientsData.CheckIngredients(
                recipeSet.DayEventType,
                recipeSet.HubType,
                IngredientsPerOffer
            );
        return (order.ShowRewardCustomer ? 1 : 0) + (offersIngredients ? 1 : 0);
    }

    private void DestroyAllCustomers()
    {
        customersQueue.ForEach(customer => customer.Object.Destroy());
        customersQueue.Clear();
        CurrentCustomer = null;
    }

    private void CreateAllCustomers(IRecipeDaySet recipeSet, IEnumerable<IRecipe> orders)
    {
        DayRecipeManager.Instance.TryGetDayEvent(recipeSet.DayEventType, out var dayEvent);
        foreach (var order in orders)
        {
            var isEvent = dayEvent?.recipeResultTypes.Contains(order.ResultType) ?? false;
            Enqueue(order, DrawSettings(recipeSet.CustomerType), isEvent);
            for (var left = RewardCustomersAfter(order, recipeSet); left > 0; left--)
                Enqueue(order, rewardCustomerSettings, isEvent: false);
        }
    }

    private void Enqueue(IRecipe? recipe, ICustomerSettings settings, bool isEvent)
    {
        var customer = Build(settings, Transform);
        customer.StandClearOfBubbles();
        customer.Transform.SetPose(customerTransform.Position, customerTransform.Rotation);
        customer.Initialize(recipe, isEvent);
        customer.ShowImmediately();
        if (customersQueue is [.., var last])
        {
            var offset =
                customersQueue.Count == 1
                    ? queueStartPositionOffset
                    : new(positionOffsetByX.Random(), 0, positionOffsetByZ);
            customer.Transform.SetPose(
                last.Transform.Position + offset,
                Quaternion.Euler(0, rotationRangeInQueue.Random(), 0)
            );
        }
        customersQueue.Add(customer);
    }

    private BaseCustomerSettings DrawSettings(CustomerType type) =>
        customersSettings.FindAll(settings => settings.customerType == type).RandomObject()
        ?? throw new InvalidOperationException($"There is no look for {type} customers.");

    private Customer Build(ICustomerSettings settings, Transform parent)
    {
        var customer =
            customerDirector.GetCustomer(settings)
            ?? throw new InvalidOperationException($"There is no {settings.CustomerBuilderType} customer builder.");
        customer.Transform.SetParent(parent);
        return customer;
    }
}
