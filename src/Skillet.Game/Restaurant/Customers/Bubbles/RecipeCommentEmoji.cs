namespace Skillet.Restaurants.Customers;

/// <summary>What a customer says about the dish.</summary>
public sealed class RecipeCommentEmoji : BasePanel
{
    public sealed class CommentInfo
    {
        public CustomerReactionType customerReactionType;

        /// <summary>Keys of the string table, of which one is drawn.</summary>
        public List<string> commentTexts = [];
        public required Text commentLabel;
    }

    public List<CommentInfo> commentInfos = [];

    public void Initialize(CustomerReactionType customerReactionType)
    {
        commentInfos.ForEach(info => info.commentLabel.Object.SetActive(false));
        if (commentInfos.Find(info => info.customerReactionType == customerReactionType) is not { } comment)
            return;
        comment.commentLabel.text = Localization.Get(comment.commentTexts.RandomObject() ?? "");
        comment.commentLabel.Object.SetActive(true);
    }
}
