using System.Diagnostics.CodeAnalysis;

namespace Skillet.Restaurants.Customers;

/// <summary>Has a customer made by the builder that suits its settings.</summary>
public sealed class CustomerDirector : Component
{
    public List<ICustomerBuilder> customerBuilders = [];

    /// <summary>The builder comes back ready to build from these settings.</summary>
    public bool TryGetBuilder(ICustomerSettings settings, [NotNullWhen(true)] out ICustomerBuilder? builder)
    {
        builder = customerBuilders.Find(other => other.CustomerBuilderType == settings.CustomerBuilderType);
        builder?.Init(settings);
        return builder is not null;
    }

    /// <inheritdoc cref="ICustomerBuilder.GetCustomer"/>
    public Customer? GetCustomer(ICustomerSettings settings) =>
        TryGetBuilder(settings, out var builder) ? builder.GetCustomer() : null;
}
