namespace Mirevo.Simulator;

static class RoomModel
{
    public static void PrepareAhead() { }
}
