using static Skillet.App.GameFeedbacks;

namespace Skillet.Content.Economy.Rewards;

/// <summary>What the offers after an order have in common.</summary>
internal static class RewardParts
{
    extension(SceneObject parent)
    {
        /// <summary>A slowly turning place for a prize among widgets, seen a little from above.</summary>
        public ModelStand Turntable(float size, Vector3 modelAngles = default)
        {
            var table = parent.Child("Tilt").Turned(-28, 0, 0).Child("Table");
            var stand = table.Anchor("Stand", angles: modelAngles).Object;
            Motion.Of(table).Turn(new Vector3(0, -32, 0), new(0, 32, 0), 1.8f).PingPong().Play();
            return stand.OnLayer(LayerMask.UiLayer).Add(new ModelStand { size = new(size, size * 0.85f, size) });
        }

        /// <summary>A prize's name over the sort of thing it is, which is in gold. <paramref name="fontSize"/> is the name's.</summary>
        public PrizeName PrizeName(float y, float width = 560, float fontSize = 52, float x = 0)
        {
            var plate = parent.Widget("PrizeName").At(x, y);
            var name = plate.Label("Name", "", fontSize, width).At(0, fontSize * 0.32f);
            var kind = plate.Label("Kind", "", fontSize * 0.62f, width).At(0, -fontSize * 0.6f);
            kind.color = Palette.Gold;
            return plate.Add(new PrizeName { nameLabel = name, kindLabel = kind });
        }

        public UIAnimatedButtonWrapper WatchButton(string textKey, float y, float scale = 1) =>
            parent
                .Button("Watch", Localization.Get(textKey), Palette.Gold, 400 * scale, 128 * scale, Icons.Video)
                .At(0, y)
                .Animated(ButtonType.Positive);

        public UIAnimatedButtonWrapper DeclineButton(float y, float scale = 1)
        {
            var button = parent.ButtonOf("Decline", null, 340 * scale, 84 * scale).At(0, y);
            button.face!.Object.Label("Label", Localization.Get("reward_decline"), 40 * scale, 340 * scale);
            return button.Animated(ButtonType.Negative);
        }
    }
}
