namespace Ziriv.Game.Race;

/// <summary>Cuts once through its cameras and back to the first. Each stays for its own time and that of all before it.</summary>
public sealed class CameraController : Behaviour
{
    public Camera[] Cameras = [];
    public float[] Time = [];
    public int index;

    /// <summary>The running sums of <see cref="Time"/>.</summary>
    public float[] RealTime = [];

    protected override void OnStart()
    {
        if (Cameras.Length == Time.Length)
        {
            var sum = 0f;
            RealTime = Array.ConvertAll(Time, stay => sum += stay);
            StartRoutine(Cycle());
        }
    }

    private IEnumerator Cycle()
    {
        for (index = 0; index < Cameras.Length; index++)
        {
            Show(index);
            yield return Wait.Seconds(RealTime[index]);
        }

        Show(index = 0);
    }

    private void Show(int shown) => Array.ForEach(Cameras, camera => camera.Owner.SetActive(camera == Cameras[shown]));
}
