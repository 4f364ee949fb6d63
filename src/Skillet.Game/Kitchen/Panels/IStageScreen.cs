namespace Skillet.Kitchen;

/// <summary>What a stage's panel may ask of the in-game screen that it lies on.</summary>
public interface IStageScreen
{
    Joystick Joystick { get; }

    void ShowSuccessMessage();

    void ShowPerfectQteMessage(int reward);

    void ShowCorrectQteMessage();

    void ShowFailMessage();

    void ShowFryingPanFailMessage();
}
