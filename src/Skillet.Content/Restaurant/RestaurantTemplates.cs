using Skillet.Content.App;
using Skillet.Content.Economy.Delivery;
using Skillet.Content.Economy.Hubs;
using Skillet.Content.Restaurants.Customers;

namespace Skillet.Content.Restaurants;

public static class RestaurantTemplates
{
    /// <summary>On the floor, where the customer who is being served stands.</summary>
    private static readonly Vector3 CustomerSpot = new(12, -14, 14);

    /// <summary>Lowers the view of the hub along its own up by about 20 canvas units, which moves nothing nearer or further.</summary>
    private static readonly Vector3 HubDrop = new(0, 4.3f, 2.7f);

    /// <summary>Well out of sight of the counter and the hub.</summary>
    private static readonly Vector3 DeliveryRoomSpot = new(1000, 0, 0);

    public static Template<Restaurant> Restaurant { get; } = new("Restaurant", Build);

    private static Restaurant Build()
    {
        var root = new SceneObject("Restaurant");
        var rig = Place(root, CameraTemplates.Rig);
        rig.currentCamera.Object.Add(new CustomPhysicsRaycaster());

        // The flight slips out through the hatch before it climbs, so the kitchen is never seen from outside.
        var overCounter = root.Anchor("OverCounter", new(12, 32, 40));
        return root.Add(
            new Restaurant
            {
                customerController = Place(root, CustomerTemplates.Queue),
                cameraController = rig,
                playerController = root.Child("Player").Add(new PlayerController()),
                fogController = root.Child("Fog").Add(Fog()),
                newCustomerCameraTranslateSettings = CameraTemplates.Glide(),
                resultTablewareContainerTransform = root.Anchor("ServingSpot", CustomerTemplates.ServingPoint),
                resultTranslateSettings = new() { duration = 0.8f },
                rewardCustomerIngredientsTransform = root.CameraPose("OfferView", CustomerSpot.WithY(1.5f), 74, 14),
                rewardCustomerIngredientsCameraTranslateSettings = new() { velocity = 25, angularVelocity = 30 },
                contentRoomTemplate = DeliveryTemplates.Room,
                contentRoomTransform = root.Anchor("DeliveryRoom", DeliveryRoomSpot),
                hubInfos = HubTemplates.Infos(),
                hubSceneTransform = root.Anchor("Hub"),
                // Far enough back that the stall's awning and the attraction at either side stay whole, and a little
                // lower, so that the hub stands clear of the counter's edge along the foot of the build screen.
                moveToHubTransforms = [overCounter, root.CameraPose("HubView", HubTemplates.Middle - HubDrop, 350, 32)],
                moveToHubSettings = new() { duration = 1.5f },
                moveFromHubTransforms = [overCounter],
                moveFromHubSettings = new() { duration = 1.2f },
            }
        );
    }

    private static T Place<T>(SceneObject root, Template<T> template)
        where T : Component => root.Attach(template.BuildObject()).Require<T>();

    // The haze that sets the customer off from the room lifts for the view of the whole hub.
    private static FogController Fog() =>
        new()
        {
            stateInfos =
            [
                new()
                {
                    state = FogController.State.Default,
                    fogDensity = 0.0013f,
                    animationInfo = new() { duration = 1.2f },
                },
                new()
                {
                    state = FogController.State.Hub,
                    fogDensity = 0.0005f,
                    animationInfo = new() { duration = 1.2f },
                },
            ],
        };
}
