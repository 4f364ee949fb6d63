using Skillet.Content.App;

namespace Skillet.Content.Kitchen;

public static class PromptTemplates
{
    /// <summary>One prompt of each type. They are unseen: a panel shows them with <see cref="PromptCueTemplates"/>.</summary>
    public static IReadOnlyList<Template<QuickTimeEvent>> All { get; } =
    [
        Prompt<TapQuickTimeEvent>(),
        Prompt<SwipeUpQuickTimeEvent>(),
        Prompt<SwipeDownQuickTimeEvent>(),
        Prompt<SwipeLeftQuickTimeEvent>(),
        Prompt<SwipeRightQuickTimeEvent>(),
    ];

    private static Template<QuickTimeEvent> Prompt<T>()
        where T : QuickTimeEvent, new() =>
        new(
            typeof(T).Name,
            () =>
            {
                var prompt = new SceneObject(typeof(T).Name).Add(new T());
                Feedback appearing = CommonSounds.Pop;
                Feedback answered = CommonSounds.Whoosh;
                prompt.OnStartEvent.Bind(() => appearing.Play());
                prompt.OnCompleteEvent.Bind(() => answered.Play());
                return prompt;
            }
        );
}
