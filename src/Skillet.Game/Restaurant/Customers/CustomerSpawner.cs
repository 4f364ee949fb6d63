namespace Skillet.Restaurants.Customers;

/// <summary>A spot in a hub where a guest may stand or sit.</summary>
public sealed class CustomerSpawner : Component
{
    public CustomerType customerType = CustomerType.Default;
    public float spawnChance = 1;

    /// <summary>Degrees by which the legs are raised, to sit.</summary>
    public float legsAngle;

    private Customer? customer;

    public void CreateCustomer()
    {
        if (customer.Exists() || spawnChance <= 0 || Rng.Value() > spawnChance)
            return;
        customer = GameManager.Instance.restaurant.customerController.CreateCustomer(customerType, Transform);
        customer.legsPartsTransform.LocalEuler = customer.legsPartsTransform.LocalEuler.WithX(legsAngle);
    }

    public void DestroyCustomer()
    {
        customer?.Object.Destroy();
        customer = null;
    }
}
