using R3;
using Skillet.App.Materials;

namespace Skillet.Stages.Decoration.BeadSort;

/// <summary>The gift box: sets the puzzle up in its compartments, tells when it is solved, and is served shut.</summary>
public sealed partial class BeadSortContainersSet : TablewareContainer
{
    public BeadSortContainersSetType containersSetType;

    /// <summary>All compartments, the tray included.</summary>
    public List<BeadSortContainer> containers = [];
    public required SceneObject cap;
    public required MTweenAnimation closeCapAnimation;

    /// <summary>Stays behind on the table when the box is served.</summary>
    public SceneObject? root;

    /// <summary>The point by which the box is handed to the customer.</summary>
    public Transform? newAnchor;

    private readonly CompositeDisposable whileCounting = [];

    /// <summary>Raised once, when every compartment in play is full.</summary>
    public Signal OnFinishCallback { get; } = new();

    /// <summary>The compartments that have a colour.</summary>
    public List<BeadSortContainer> ActiveContainers { get; } = [];

    public void Initialize(BeadSortRecipeSettings settings, IEnumerable<Template> templates)
    {
        var palette = Rng.Shared.Pick(settings.colorsSets);
        var info = Rng.Shared.Pick(settings.infos);
        var matrix = Rng.Shared.Pick(settings.beadSortRecipeMatrices);
        var shapes = templates.Shuffled();
        var places = containers.Shuffled();
        var tray = places.Find(place => place.isTray);
        ActiveContainers.AddRange(places.Where(place => place != tray).Take(info.ingredientsTypesCount));

        // The matrix has a column for each compartment's colour, and a row for each place where that colour starts.
        foreach (var (column, kind) in DrawKinds([.. palette.colors], shapes).Index())
        {
            matrix.GetWeights(column, info.ingredientsCount, out var counts);
            ActiveContainers[column].Initialize(kind.Color, kind.Id, counts.Take(ActiveContainers.Count).Sum());
            foreach (var (row, place) in ActiveContainers.Index())
                (tray ?? place).AddSpawnObjects(kind, counts[row]);
        }
    }

    public void Activate()
    {
        foreach (var container in containers)
        {
            container.Activate();
            container.CurrentState.Subscribe(_ => FinishIfFull()).AddTo(whileCounting);
        }
    }

    public void Deactivate()
    {
        containers.ForEach(container => container.Deactivate());
        OnFinishCallback.RemoveAll();
        whileCounting.Dispose();
    }

    public bool CheckIsContainersFull() =>
        ActiveContainers.TrueForAll(container => container.CurrentState.Value == BeadSortContainer.State.Full);

    public void SpawnAllObjects(Action<List<BeadSortObject>> onFinishCallback)
    {
        var report = BeadSortContainer.AfterAll(
            containers.Count,
            onFinishCallback + (beads => beads.ForEach(WatchForSpill))
        );
        containers.ForEach(container => container.SpawnObjects(report));
    }

    public void CloseBox(Action? onFinishCallback = null)
    {
        cap.SetActive(true);
        closeCapAnimation.Play(fromStart: true, onFinishCallback);
    }

    public void ShowProgressBar(bool immediately) =>
        containers.ForEach(container => container.progressBar?.Show(immediately));

    public void HideProgressBars(bool immediately) =>
        containers.ForEach(container => container.progressBar?.Hide(immediately));

    public override void UnloadCookedObjects(TablewareContainer target, Action? onFinishCallback = null) =>
        onFinishCallback?.Invoke();

    protected override Transform? GetAnchorCurrentTransform() => newAnchor ?? Transform;

    protected override void OnCreate()
    {
        base.OnCreate();
        closeCapAnimation.SetBeginState();
        cap.SetActive(false);
        ListenForSpills();
    }

    protected override void OnEnable() => root?.Transform.SetParent(Transform.Parent);

    /// <summary>One kind for each compartment in play, in their order.</summary>
    private List<BeadKind> DrawKinds(List<MaterialProperties> colors, List<Template> shapes)
    {
        UniqueIDCreater.Clear();
        var kinds = ActiveContainers
            .ConvertAll(_ => (Color: colors.TakeRandom(), Shape: shapes.TakeRandom(), Id: UniqueIDCreater.GetNewID()))
            .ToDictionary(kind => kind.Id);
        UniqueIDCreater.Clear();

        // The second draw is unused, but the draws that follow it depend on it.
        var orderings = new Permutations(kinds.Keys).GetPermutationsList(repeat: false);
        var order = orderings.TakeRandom();
        orderings.RandomObject();
        return order.ConvertAll(id => new BeadKind(id, kinds[id].Shape, kinds[id].Color));
    }

    private void FinishIfFull()
    {
        if (!CheckIsContainersFull())
            return;
        OnFinishCallback.Raise();
        OnFinishCallback.RemoveAll();
    }
}
