namespace Skillet.Restaurants.Customers;

public interface ICustomerSettings
{
    CustomerType CustomerType { get; }
    CustomerBuilderType CustomerBuilderType { get; }
}

/// <summary>A range of looks. Of each set of flags in it, a customer gets one member.</summary>
public abstract class BaseCustomerSettings : Asset, ICustomerSettings
{
    public CustomerType customerType;

    /// <summary>For the parts that bring no material of their own: the skin.</summary>
    public Material? material;
    public Template<Customer>? overridenCustomerTemplate;

    public abstract CustomerBuilderType CustomerBuilderType { get; }
    CustomerType ICustomerSettings.CustomerType => customerType;
}

public sealed class FemaleCustomerSettings : BaseCustomerSettings
{
    public FemaleCustomerHairstyleType hairstyleType;
    public FemaleCustomerClothesType clothesType;
    public FemaleCustomerEarringsType earringsType;

    public override CustomerBuilderType CustomerBuilderType => CustomerBuilderType.Female;
}

public sealed class MaleCustomerSettings : BaseCustomerSettings
{
    public MaleCustomerHairstyleType hairstyleType;
    public MaleCustomerClothesType clothesType;
    public MaleCustomerMustacheType mustacheType;
    public MaleCustomerNoseType noseType = MaleCustomerNoseType.Nose;
    public MaleCustomerHeadType headType = MaleCustomerHeadType.Head1;

    public override CustomerBuilderType CustomerBuilderType => CustomerBuilderType.Male;
}

/// <summary>For those who bring gifts or new ingredients; they all look the same.</summary>
public sealed class RewardCustomerSettings : Asset, ICustomerSettings
{
    public CustomerType CustomerType => CustomerType.Reward;
    public CustomerBuilderType CustomerBuilderType => CustomerBuilderType.Reward;
}
