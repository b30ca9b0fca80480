/*
 * Places the furniture, wall by wall. At gives a workshop for a spot and, where one is named, a
 * wall, and the builder called on it makes the piece around that local origin. The walls, the
 * table and the sunny window are taken from FloorPlan and move with it, while the other offsets
 * are plain numbers that depend on the sizes of the pieces.
 */
using static Mirevo.Simulator.FloorPlan;

namespace Mirevo.Simulator;

/// <summary>What stands where. The middle of the north wall stays plain, since avatars are seen against it.</summary>
static class Interior
{
    const int OnNorth = 0;
    const int OnEast = 1;
    const int OnSouth = 2;
    const int OnWest = 3;

    public static void Furnish(Workshop room)
    {
        FurnishNorth(room);
        FurnishEast(room);
        FurnishSouth(room);
        FurnishWest(room);
    }

    static void FurnishNorth(Workshop room)
    {
        room.At(new(0, 0, North), OnNorth).Trim(East - West);
        room.At(new(SunnyWindow.Center.X, SunnyWindow.Y, North)).Window(SunnyWindow.Size, SamplePictures.Meadow);
        // Centred on 1.6 and 2 m wide, the sofa begins at x = 0.6 and so keeps clear of the plain
        // middle of the wall.
        room.At(new(1.6f, 0, North - 0.5f)).Sofa(width: 2);
        room.At(new(1.13f, 1.75f, North)).Painting(new(0.62f, 0.78f), SamplePictures.Dunes);
        room.At(new(2.02f, 1.7f, North)).Painting(new(0.62f, 0.5f), SamplePictures.Sea);
        room.At(new(0.98f, Ceiling, 3.85f)).Pendant(drop: 0.92f);
        room.At(new(-1.08f, 0, 4.08f)).Plant(height: 1.05f, Paints.Terracotta);
        room.At(new(-2.6f, 0, 4.2f)).FloorLamp();
    }

    static void FurnishEast(Workshop room)
    {
        room.At(new(East, 0, (North + South) / 2), OnEast).Trim(North - South);
        // Half the bookcase's depth is 0.17, which leaves its back 1 cm off the wall.
        room.At(new(East - 0.18f, 0, 2.1f), OnEast).Bookcase();
        room.At(new(East, 1.7f, 0.3f), OnEast).Painting(new(1.1f, 0.8f), SamplePictures.Dusk);
        room.At(new(East - 0.35f, 0, -1.3f)).Plant(height: 1.3f, Paints.Linen);
    }

    static void FurnishSouth(Workshop room)
    {
        room.At(new(0, 0, South), OnSouth).Trim(East - West);
        room.At(new(1.2f, 0, South), OnSouth).Door();
        room.At(new(-1, 0, South + 0.22f), OnSouth).Sideboard();
        // The plant stands on the sideboard, whose top is at 0.48 + 0.6 / 2 = 0.78, so the two
        // heights must change together.
        room.At(new(-1.45f, 0.78f, South + 0.22f)).Plant(height: 0.45f, Paints.Denim);
        room.At(new(-0.85f, 1.65f, South), OnSouth).Painting(new(0.9f, 0.64f), SamplePictures.Meadow);
    }

    static void FurnishWest(Workshop room)
    {
        room.At(new(West, 0, (North + South) / 2), OnWest).Trim(North - South);
        room.At(new(West, 0.95f, Table.Z), OnWest).Window(new(1.7f, 1.7f), SamplePictures.Meadow with { Sun = null });
        room.At(Table with { Y = 0 }).RoundTable(TableRadius, Table.Y);
        // The chairs stand on opposite sides of the table, and use the wall constants only for
        // their direction.
        room.At(new(Table.X - 0.1f, 0, Table.Z + 0.8f), OnNorth).Chair(Paints.Mustard);
        room.At(new(Table.X - 0.1f, 0, Table.Z - 0.8f), OnSouth).Chair(Paints.Blush);
        room.At(Table with { Y = Ceiling }).Pendant(drop: 1.3f);
    }
}
