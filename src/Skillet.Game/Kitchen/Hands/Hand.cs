namespace Skillet.Kitchen;

public enum PoseType
{
    Default,
}

public readonly record struct HandPose(PoseType PoseType, SceneObject HandObject);

/// <summary>The cook's hand on a tool: one model for each pose, of which one shows.</summary>
public sealed class Hand : Component
{
    public List<HandPose> handPoses = [];

    public void SetPose(PoseType poseType)
    {
        var shown = handPoses.Find(pose => pose.PoseType == poseType).HandObject;
        foreach (var pose in handPoses)
            pose.HandObject.SetActive(pose.HandObject == shown);
    }
}
