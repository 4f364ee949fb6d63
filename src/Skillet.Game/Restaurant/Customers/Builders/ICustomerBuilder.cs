namespace Skillet.Restaurants.Customers;

public enum CustomerBuilderType
{
    None,
    Male,
    Female,
    Reward,
}

public interface ICustomerBuilder
{
    CustomerBuilderType CustomerBuilderType { get; }

    /// <summary>Keeps the settings, which must be of this builder's type, for the next build.</summary>
    void Init(ICustomerSettings settings);

    /// <summary>A new customer, as a draft that is not yet placed or shown.</summary>
    Customer GetCustomer();
}
