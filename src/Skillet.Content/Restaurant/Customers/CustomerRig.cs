/*
 * Builds the objects that a customer is made of, and ties the clips, sounds, effects and bubbles
 * to them. Build nests Presence, Stride, Figure, Waist and Body, so that showing, walking and
 * acting each move an object of their own and add up. Head and Face are separate templates, which
 * come to hang below the neck. CustomerClips finds what it moves by path, so the names and the
 * nesting here must match its constants. Emotions drive the animator in a loop, while dishes are
 * eaten in timed steps that end within EatingSeconds.
 */
using Skillet.Restaurants.Customers;
using static Skillet.Content.Restaurants.Customers.Anatomy;

namespace Skillet.Content.Restaurants.Customers;

/// <summary>The bare skeleton of a customer, its head and its faces: everything that moves, and nothing that shows but its shade.</summary>
public static class CustomerRig
{
    /// <summary>How long eating takes, whatever the dish. A reaction should not start before it is over.</summary>
    public const float EatingSeconds = 2.4f;

    /// <summary>Makes a unit of a bubble about one of the screen, as the customer view shows it.</summary>
    private const float BubbleScale = 0.04f;

    /// <summary>The tip of a bubble's tail, above the feet.</summary>
    private const float BubbleHeight = 36;

    /// <summary>Degrees by which a head tips back, to meet the eye of the cook.</summary>
    private const float LookUp = 7;

    /// <summary>
    /// Goes by shares of a 3.4 second loop: the eyes begin to shut at about 3.2 seconds, stay shut
    /// for 0.03 and are open again at the end, so a blink takes a fifth of a second.
    /// </summary>
    private static readonly Curve Blink = Curve.Lines((0.94f, 0), (0.965f, 1), (0.975f, 1), (1, 0));

    /// <summary>A few words, then a pause for breath.</summary>
    private static readonly Curve Chatter = Curve.Through(
        (0, 0),
        (0.04f, 1),
        (0.08f, -0.7f),
        (0.12f, 0.9f),
        (0.16f, -0.3f),
        (0.2f, 1),
        (0.25f, -0.8f),
        (0.3f, 0.8f),
        (0.35f, -0.4f),
        (0.4f, 0)
    );

    public static Template<CustomerHead> Head { get; } =
        new(
            "Head",
            () =>
            {
                // The sway is set on the head itself and the clips turn the neck above it, so the
                // two add up instead of overwriting each other.
                var head = new SceneObject("Head");
                // Build puts the neck at NeckHeight, so that height is taken off here to bring the
                // skull to SkullCenter above the feet.
                var skull = head.Child("Skull").At(SkullCenter - Vector3.Up * NeckHeight).Turned(LookUp, 0, 0);
                return head.Add(
                    new CustomerHead
                    {
                        partsRoot = skull.Child("Parts").Transform,
                        emotionsRoot = skull.Child("Emotions").Transform,
                        animation = Motion.Of(head).Sway(3, 4.3f),
                    }
                );
            }
        );

    /// <summary>
    /// Makes a new template at each call. The type sets how far the eyes close and how the mouth
    /// moves; the features themselves are attached by others under the three roots.
    /// </summary>
    public static Template<CustomerEmotion> Face(CustomerEmotionType type) =>
        new(
            "Face",
            () =>
            {
                var face = new SceneObject("Face");
                var eyebrows = face.Child("Eyebrows");
                // Lids sits at the height of the eyes, so that squashing it draws them to their
                // own middle and not down the face. The clips scale Lids and the blink scales Eyes
                // below it, so an eye can be shut by either.
                var eyes = face.Child("Lids").At(Vector3.Up * EyeHeight).Child("Eyes");

                // The jaw lies along the skin, so that a mouth stays on it as it opens and shuts.
                var jaw = face.Child("Jaw").At(OnFace(0, MouthHeight - 0.25f, 0.1f)).Turned(-24, 0, 0);
                // Kept apart from the jaw, which the clips scale for chewing, so that speech and
                // bites do not fight over one scale.
                var mouth = jaw.Child("Mouth");

                // A happy face narrows its eyes to 0.7 of their height and never shuts them in a
                // blink; the others go down to a tenth.
                var blinking = Motion
                    .Of(eyes)
                    .Scale(
                        Vector3.One,
                        type == CustomerEmotionType.Happy ? new(1, 0.7f, 1) : CustomerClips.EyesShut,
                        3.4f
                    )
                    .Eased(Blink)
                    .Loop();
                // The mouth of the default face talks for the first 0.4 of its 2.8 seconds, about
                // 1.1, and then rests. A sad one trembles at 0.14 seconds a stroke, and the rest
                // quiver more slowly.
                return face.Add(
                    new CustomerEmotion
                    {
                        eyebrowsRoot = eyebrows.Transform,
                        eyesRoot = eyes.Transform,
                        mouthRoot = mouth.Transform,
                        eyesAnimation = blinking.On(eyebrows).Bob(0.14f, 2.3f),
                        mouthAnimation = type switch
                        {
                            CustomerEmotionType.Default => Motion
                                .Of(mouth)
                                .Scale(Vector3.One, new(0.85f, 1.65f, 1), 2.8f)
                                .Eased(Chatter)
                                .Loop(),
                            CustomerEmotionType.Sad => Motion
                                .Of(mouth)
                                .Scale(Vector3.One, new(0.88f, 1.05f, 1), 0.14f)
                                .PingPong(),
                            _ => Motion.Of(mouth).Scale(Vector3.One, new(1.05f, 0.85f, 0.85f), 0.22f).PingPong(),
                        },
                    }
                );
            }
        );

    /// <summary>A draft with all its animations and bubbles. A boss's template adds its own component to this.</summary>
    /// <param name="voice">The pitch at which it speaks; 1 is a small man's.</param>
    public static Customer Build(float voice = 1)
    {
        var root = new SceneObject("Customer");
        // Takes the entrance and the walk away, which leaves the root, with the bubbles and
        // effects on it, where it stands.
        var presence = root.Child("Presence");
        presence.Add(new Gait());
        // Hangs on Presence and not on Stride, so the shade stays on the floor while the body
        // bounces.
        presence.Model("Shade", ContactShade.Person, ContactShade.Material);
        var stride = presence.Child("Stride");
        stride.Add(new GaitJoint { swing = new(0, 5, 3), bounce = 1 });

        // The clips' paths start from here, where the empty path means the figure itself.
        var figure = stride.Child("Figure");
        // Starts switched off, as the emotions below pose it through Show. It gets every clip,
        // because clips are asked for by name.
        var animator = figure.Add(new Animator { clips = [.. CustomerClips.All], Enabled = false });
        // Waist is raised to the hips and Body lowered by as much, so the body bends at the hips
        // while places in it are still measured from the feet.
        var body = figure.Child("Waist").At(0, HipHeight, 0).Child("Body").At(0, -HipHeight, 0);
        var (leftArm, leftHand) = Arm(figure, body, "Left", 1);
        var (rightArm, rightHand) = Arm(figure, body, "Right", -1);
        // One anchor on the root serves orders, event orders and comments alike.
        var bubbles = BubbleAnchor(root);

        // Varies the pitch by 6 percent either way, so that repeated cries differ: a voice of 0.8
        // speaks between about 0.75 and 0.85. The sounds of eating do not pass through here and
        // keep their pitch.
        Feedback Spoken(Feedback words) => words.Pitched(voice * 0.94f, voice * 1.06f);
        // Pairs a face with a clip that plays at its own length. The easing has to be linear: the
        // clip's keys carry the timing, and any other curve would warp it.
        Customer.EmotionData Emotion(CustomerEmotionType face, Clip clip) =>
            new()
            {
                emotionType = face,
                animation = Motion
                    .Of(figure)
                    .Drive(share => animator.Show(clip.Name, share), clip.Length)
                    .Eased(Curve.Linear)
                    .Loop(),
            };
        // Joins what happens at one reaction: the face, the looping clip, the cry in the
        // customer's own voice and any number of effects.
        Customer.ReactionData Reaction(
            CustomerReactionType type,
            CustomerEmotionType face,
            Clip clip,
            Feedback cry,
            params List<Template<ParticleSystem>> effects
        ) =>
            new()
            {
                reactionType = type,
                emotionData = Emotion(face, clip),
                emojiEffectTemplates = effects,
                feedback = Spoken(cry),
            };

        return root.Add(
            new Customer
            {
                bodyPartsTransform = body.Transform,
                standingTransform = stride.Transform,
                headroom = BubbleHeight - 1.5f,
                legsPartsTransform = figure.Child("Legs").At(Vector3.Up * HipHeight).Transform,
                headTransform = body.Child("Neck").At(Vector3.Up * NeckHeight).Transform,
                leftForearmTransform = leftArm,
                rightForearmTransform = rightArm,
                leftHandTransform = leftHand,
                rightHandTransform = rightHand,

                showAnimation = Motion.Of(presence).PopIn(),
                hideAnimation = WalkOff(presence),
                movementToTargetAnimationInfo = new() { duration = new(1.25f, 1.25f), curve = Curve.Smooth },
                movementInQueueAnimationInfos =
                [
                    new()
                    {
                        // The entry that waits less moves more slowly. With the delay counted in,
                        // the first takes 1.15 to 1.5 seconds and the second 1.1 to 1.5, so a
                        // queue moves up unevenly but settles at about the same time.
                        delay = new(0.15f, 0.3f),
                        duration = new(1, 1.2f),
                        curve = Curve.Smooth,
                    },
                    new()
                    {
                        delay = new(0.3f, 0.5f),
                        duration = new(0.8f, 1),
                        curve = Curve.Smooth,
                    },
                ],

                recipeEmojiTemplate = BubbleTemplates.Order,
                eventRecipeEmojiTemplate = BubbleTemplates.EventOrder,
                rewardCustomerEmojiTemplate = BubbleTemplates.Gift,
                rewardIngredientsCustomerEmojiTemplate = BubbleTemplates.NewIngredients,
                recipeCommentEmojiTemplate = BubbleTemplates.Comment,
                recipeEmojiTransform = bubbles,
                eventRecipeEmojiTransform = bubbles,
                recipeCommentEmojiTransform = bubbles,
                recipeEmojiFeedback = Spoken(Feedback.Of(CustomerSounds.Babbles)),

                idleEmotionData = Emotion(CustomerEmotionType.Default, CustomerClips.Idle),
                emojiEffectTransform = root.Child("Emoji").At(SkullCenter + new Vector3(0, 1, -3)).Transform,
                reactionDatas =
                [
                    Reaction(
                        CustomerReactionType.VeryHappy,
                        CustomerEmotionType.Happy,
                        CustomerClips.Cheer,
                        Feedback.Of(CustomerSounds.Hooray).Vibrating(VibrationType.Success),
                        CustomerEffects.Hearts,
                        CustomerEffects.Stars
                    ),
                    Reaction(
                        CustomerReactionType.Happy,
                        CustomerEmotionType.Happy,
                        CustomerClips.Applaud,
                        CustomerSounds.Yum,
                        CustomerEffects.Notes
                    ),
                    Reaction(
                        CustomerReactionType.Sad,
                        CustomerEmotionType.Sad,
                        CustomerClips.Sigh,
                        CustomerSounds.Aww,
                        CustomerEffects.Tears
                    ),
                    Reaction(
                        CustomerReactionType.VerySad,
                        CustomerEmotionType.Angry,
                        CustomerClips.Fume,
                        Feedback.Of(CustomerSounds.Yuck).Vibrating(VibrationType.Error),
                        CustomerEffects.Steam,
                        CustomerEffects.Fury
                    ),
                ],

                animator = animator,
                eatAnimationInfo = new()
                {
                    animationInfos = [Step(CustomerClips.Gobble)],
                    feedback = CustomerSounds.Munch,
                },
                drinkAnimationInfo = FromTheHand(CustomerClips.Drink, CustomerSounds.Slurp),
                iceCreamEatAnimationInfo = FromTheHand(CustomerClips.Lick, CustomerSounds.Licks),
                popcornEatAnimationInfo = FromTheHand(CustomerClips.Snack, CustomerSounds.Nibbles),
                eatEffectTransform = root.Child("Crumbs").At(new(0, 22, -8.5f)).Transform,
                eatEffectInfos = [.. DishSprites.All.Keys.Select(EatEffect)],
            }
        );
    }

    /// <summary>A canvas over the head, for any bubble.</summary>
    public static Transform BubbleAnchor(SceneObject customer) =>
        customer
            .WorldCanvas("Bubbles", 100, 100, BubbleScale, alwaysOnTop: true)
            .At(0, BubbleHeight, -2)
            .Turned(8, 0, 0)
            .Transform;

    /// <summary>
    /// Side is 1 for the left and -1 for the right. The hand hangs from the figure and the arm from
    /// the body, so a hand keeps its place as the waist leans, and the arm stretches from the
    /// moving shoulder to meet it.
    /// </summary>
    private static (Transform Arm, Transform Hand) Arm(SceneObject figure, SceneObject body, string name, int side)
    {
        // Flips x alone, so the right arm is worked out from the left one's measures.
        var mirror = new Vector3(side, 1, 1);
        var swing = figure.Child(name + "Swing").At(LeftShoulder * mirror);
        // Opposite in sign to the swing of the leg on the same side, so that arms and legs
        // alternate in a walk.
        swing.Add(new GaitJoint { swing = new(-35 * side, 0, 0) });
        // The hand is a child of the swing at the shoulder, so the shoulder is taken off to land
        // it at its place in the figure. The clips move it by offsets from that rest.
        var hand = swing.Child("Hand").At((LeftHand - LeftShoulder) * mirror).Transform;
        var arm = body.Child(name + "Arm")
            .At(LeftShoulder * mirror)
            .Add(
                new Limb
                {
                    hand = hand,
                    length = ArmLength,
                    elbow = new(side, -0.6f, 0.4f),
                }
            );
        // Comes after the hand, length and elbow are set, so the arm meets its hand from the
        // start.
        arm.Reach();
        return (arm.Transform, hand);
    }

    // Steps back from the counter first, to pass behind the kitchen's wall.
    private static Motion WalkOff(SceneObject presence) =>
        Motion
            .Of(presence)
            .TurnBy(new(0, 105, 0), 0.25f)
            .Drive(
                share =>
                    presence.Transform.LocalPosition = new(-27 * share * share, 0, 9 * Curve.EaseOut.Evaluate(share)),
                0.8f
            )
            .Eased(Curve.Linear)
            .At(0.68f)
            .Scale(1, 0.01f, 0.12f);

    /// <summary>
    /// Takes the clip's own length, so it plays at the speed it was written for. Gobble's 2.3
    /// seconds stay just under EatingSeconds.
    /// </summary>
    private static Customer.AnimationInfo Step(Clip clip) => new() { animaionName = clip.Name, duration = clip.Length };

    /// <summary>
    /// Reaches for the dish, enjoys it and reaches back. The clip in the middle begins and ends in
    /// the pose where Reach ends, so the steps join without a jump. They take 0.3, 1.7 and 0.25
    /// seconds, 2.25 in all, which must stay within EatingSeconds.
    /// </summary>
    private static Customer.FoodAnimationInfo FromTheHand(Clip enjoy, Feedback sound) =>
        new()
        {
            feedback = sound,
            animationInfos =
            [
                new()
                {
                    // Reach is a one second clip, played here in 0.3 and then backwards in 0.25.
                    animaionName = CustomerClips.Reach.Name,
                    duration = 0.3f,
                    selectTablewareContainer = true,
                },
                Step(enjoy),
                new()
                {
                    animaionName = CustomerClips.Reach.Name,
                    duration = 0.25f,
                    isForward = false,
                },
            ],
        };

    private static Customer.EatEffectInfo EatEffect(RecipeResultType dish)
    {
        // Dishes held in the hand start their crumbs later, since the reach takes 0.3 seconds and
        // the lift to the mouth another 0.38. Both kinds stop at 1.85 seconds, before the eating
        // ends.
        var isHeld = dish is RecipeResultType.Drink or RecipeResultType.IceCream or RecipeResultType.Popcorn;
        return new()
        {
            recipeResultType = dish,
            effectTemplate = CustomerEffects.Eating(dish),
            delay = isHeld ? 0.85f : 0.45f,
            duration = isHeld ? 1 : 1.4f,
        };
    }
}
