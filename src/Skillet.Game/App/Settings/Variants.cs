/*
 * Lists the choices behind GameSettings' switches; RemoteConfiguration matches them by name or
 * number, so changing either alters what a remote value selects.
 */
namespace Skillet.App;

public enum MoverType
{
    Default = 0,
    New = 1,
}

public enum CuttingBoardCleanType
{
    Default = 0,
    Auto = 1,
}

public enum CornPeelerControlType
{
    Default = 0,
    New = 1,
}

public enum DecorationSelectionType
{
    DownAndUp = 0,
    Down = 1,
    DownAndSwipe = 2,
}

public enum ResultScreenType
{
    Default = 0,
    New = 1,
}
