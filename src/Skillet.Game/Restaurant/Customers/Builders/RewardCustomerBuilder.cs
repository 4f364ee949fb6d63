namespace Skillet.Restaurants.Customers;

/// <summary>The reward customer's template carries its whole look, so there is nothing to assemble.</summary>
public sealed class RewardCustomerBuilder : Component, ICustomerBuilder
{
    public required Template<Customer> customerTemplate;

    public CustomerBuilderType CustomerBuilderType => CustomerBuilderType.Reward;

    /// <summary>The settings of the last <see cref="Init"/>; the look is the template's whatever they say.</summary>
    public RewardCustomerSettings? settings;

    public CustomerType CustomerType => CustomerType.Reward;

    public void Init(ICustomerSettings settings) => this.settings = (RewardCustomerSettings)settings;

    public Customer GetCustomer() => customerTemplate.Build();
}
