/*
 * Initialize hides the roots of all styles before it shows the one asked for, so a reused bubble
 * never keeps two on.
 */
namespace Skillet.Restaurants.Customers;

/// <summary>A speech bubble in a friendly or a cross style.</summary>
public sealed class TextEmoji : BasePanel
{
    public enum TextType
    {
        None,
        Positive,
        Negative,
    }

    public sealed class TextInfo
    {
        public TextType type;
        public SceneObject? root;
        public Text? label;
    }

    public List<TextInfo> textInfos = [];

    public void Initialize(TextType type, string text)
    {
        textInfos.ForEach(info => info.root?.SetActive(false));
        // A type without an entry leaves every root hidden, and an entry may lack a root or a
        // label.
        var style = textInfos.Find(info => info.type == type);
        style?.root?.SetActive(true);
        style?.label?.text = text;
    }
}
