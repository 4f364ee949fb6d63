/*
 * Gives the gallery's sections the running game and three ways to take a picture: the window as it
 * is, the scene from a pose, or a paged grid of exhibits. The latter two end in the plain Shot,
 * which writes a PNG into the folder and prints its path.
 */
using Skillet.Desktop;
using Skillet.Harness;

namespace Skillet.Tools.Gallery;

/// <summary>Takes the gallery's pictures.</summary>
internal sealed class Studio(GameWindow window, Pilot game, string folder)
{
    private const float LabelHeight = 26;

    /// <summary>
    /// Made by the first shot with a pose, then moved for each later one.
    /// </summary>
    private Camera? camera;

    public Pilot Game => game;
    public string Folder => folder;

    /// <summary>Saves what the window shows now.</summary>
    public void Shot(string name)
    {
        var path = Path.Combine(folder, name + ".png");
        window.Capture().Save(path);
        Console.WriteLine(path);
    }

    /// <summary>Saves the scene as seen from a pose, with shadows.</summary>
    public void Shot(string name, Transform pose)
    {
        camera ??= new SceneObject("Studio camera").Spawn().Add(new Camera());
        camera.Transform.SetPose(pose.Position, pose.Rotation);
        Shot(name);
    }

    /// <summary>Saves a grid of exhibits, on as many numbered pages as it takes.</summary>
    public void Sheet(string name, IEnumerable<Exhibit> exhibits, int columns = 4)
    {
        // A square for the picture plus a strip for the label: a canvas 720 wide with 4 columns
        // would give cells of 180 by 206.
        var cell = new Vector2(Canvas.Size.X / columns, Canvas.Size.X / columns + LabelHeight);
        // The cast drops a partial last row, so no cell is cut off at the bottom. Without exhibits
        // there are no pages and no pictures.
        var pages = exhibits.Chunk(columns * (int)(Canvas.Size.Y / cell.Y)).ToList();
        foreach (var (index, page) in pages.Index())
        {
            var canvas = Widgets.ScreenCanvas("Sheet", sortingOrder: int.MaxValue);
            canvas.Picture("Paper", null, "#B9D9E8").Stretched();
            foreach (var (i, exhibit) in page.Index())
            {
                // The half puts the slot's position at the cell's centre: with 4 columns, i = 5
                // lands 1.5 cells from the left and 1.5 down.
                var slot = canvas
                    .Widget("Cell")
                    .At(Edge.TopLeft, (i % columns + 0.5f) * cell.X, -(i / columns + 0.5f) * cell.Y);
                slot.Icon("Picture", exhibit.Picture, cell.X - 12).At(0, LabelHeight / 2 - 4);
                slot.Paragraph("Label", exhibit.Label, 20, cell.X - 4, LabelHeight).At(0, -cell.X / 2);
            }
            canvas.Spawn();
            Shot(pages.Count == 1 ? name : $"{name}-{index + 1}");
            // Hidden so that this page does not cover later pictures.
            canvas.SetActive(false);
        }
    }
}
