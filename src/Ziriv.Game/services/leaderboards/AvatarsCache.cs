namespace Ziriv.Game.Services;

/// <summary>The riders' pictures, in memory and as PNG files in the data folder, so that a later run shows them without asking.</summary>
public sealed class AvatarsCache : Behaviour
{
    /// <summary>The cache's own folder in the data folder, so that no id can name the save or the logs.</summary>
    public const string Folder = "avatars";

    public List<AvatarImage> _Avatars = [];

    public static AvatarsCache? Instance { get; private set; }

    public AvatarImage? GetAvatar(string userId) => _Avatars.Find(avatar => avatar.name == userId) ?? GetAvatarFromFile(userId);

    /// <summary>Only a plain file name is taken, so that an id from outside cannot point anywhere else.</summary>
    public AvatarImage? GetAvatarFromFile(string texName)
    {
        var avatar = ReadFile(texName);
        AddAvatar(avatar);
        return avatar;
    }

    /// <summary>A picture kept in the folder, for a scene that has no cache of its own; only a plain file name is taken.</summary>
    public static AvatarImage? ReadFile(string texName)
    {
        if (PathOf(texName) is not { } path || !File.Exists(path))
        {
            return null;
        }

        try
        {
            return new AvatarImage(texName, File.ReadAllBytes(path));
        }
        catch (IOException)
        {
            return null;
        }
    }

    public void AddAvatar(AvatarImage? texture)
    {
        if (texture is null || string.IsNullOrEmpty(texture.name) || _Avatars.Exists(avatar => avatar.name == texture.name))
        {
            return;
        }

        _Avatars.Add(texture);
        if (PathOf(texture.name) is not { } path || File.Exists(path))
        {
            return;
        }

        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, texture.Png);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The picture stays in memory only.
        }
    }

    /// <summary>The file for a name, or null for a name that is not a plain file name inside the cache's folder.</summary>
    public static string? PathOf(string name)
    {
        if (string.IsNullOrWhiteSpace(name) || name is "." or ".." || name.IndexOfAny(['/', '\\', ':', '\0']) >= 0 || name.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0)
        {
            return null;
        }

        var folder = Path.GetFullPath(Path.Combine(App.DataFolder, Folder));
        var path = Path.GetFullPath(Path.Combine(folder, name));
        return Path.GetDirectoryName(path) == folder.TrimEnd(Path.DirectorySeparatorChar) ? path : null;
    }

    protected override void OnCreate() => Instance ??= this;

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
