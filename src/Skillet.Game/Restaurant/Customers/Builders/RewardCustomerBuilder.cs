namespace Skillet.Restaurants.Customers;

/// <summary>The reward customer's template carries its whole look, so there is nothing to assemble.</summary>
public sealed class RewardCustomerBuilder : Component, ICustomerBuilder
{
    public required Template<Customer> customerTemplate;

    public CustomerBuilderType CustomerBuilderType => CustomerBuilderType.Reward;

    public void Init(ICustomerSettings settings) { }

    public Customer GetCustomer() => customerTemplate.Build();
}
