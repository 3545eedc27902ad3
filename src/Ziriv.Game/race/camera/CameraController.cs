namespace Ziriv.Game.Race;

/// <summary>Cuts once through its cameras and back to the first. Each stays for its own time and that of all before it.</summary>
public sealed class CameraController : Behaviour
{
    public Camera[] Cameras = [];
    public float[] Time = [];

    protected override void OnStart()
    {
        if (Cameras.Length == Time.Length)
        {
            StartRoutine(Cycle());
        }
    }

    private IEnumerator Cycle()
    {
        var stay = 0f;
        for (var index = 0; index < Cameras.Length; index++)
        {
            Show(index);
            yield return Wait.Seconds(stay += Time[index]);
        }

        Show(0);
    }

    private void Show(int index) => Array.ForEach(Cameras, camera => camera.Owner.SetActive(camera == Cameras[index]));
}
