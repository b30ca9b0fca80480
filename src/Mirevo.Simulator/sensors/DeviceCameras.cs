namespace Mirevo.Simulator;

/// <summary>Two cameras on the room: one ahead, and one over the user's shoulder.</summary>
sealed class DeviceCameras(SimulatedPhone phone) : IDeviceCameras
{
    const float LongestSide = 1280;

    public IReadOnlyList<DeviceCamera> All { get; } =
    [new("Back camera", FacesUser: false), new("Front camera", FacesUser: true)];

    public ICameraPicture Open(string name, int width, int height, int framesPerSecond = 30)
    {
        var device = All.FirstOrDefault(camera => camera.Name == name) ?? All[0];
        var scale = Math.Min(1, LongestSide / Math.Max(width, height));
        var texture = new Texture((int)MathF.Round(width * scale), (int)MathF.Round(height * scale));
        texture.Redraw(canvas => canvas.Clear(SkiaSharp.SKColors.Black));
        return new Picture(phone, device, texture);
    }

    sealed class Picture(SimulatedPhone phone, DeviceCamera device, Texture texture) : ICameraPicture
    {
        RoomCamera? camera;

        public Texture Texture => texture;
        public int RotationAngle => 0;
        public bool IsMirroredVertically => false;
        public bool IsPlaying => camera is not null;

        // The lowest order, so that whatever shows the texture finds this frame's picture in it.
        public void Play() => camera ??= RoomCamera.Spawn(phone, int.MinValue, texture, device.FacesUser);

        public void Stop()
        {
            camera?.Dispose();
            camera = null;
        }
    }
}
