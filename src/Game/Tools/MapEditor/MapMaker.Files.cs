/*
 * Saves the edited map to a file and loads it again. Both ways start with TypedCode, which turns
 * the typed name into the map's code or reports the refusal itself. Save gathers the markers from
 * the scene into the map before writing; Load does the reverse and then announces the new grid.
 * Failures in the data or on the disk end in a log line and a red toast.
 */
using System.Globalization;
using Vx.Data;

namespace Cinderdeep;

public sealed partial class MapMaker
{
    /// <summary>The file's name, which is the map's code too.</summary>
    public InputField saveFileName = null!;

    public Transform spawnTf = null!, mapObjTf = null!;
    public UI_ErrorToast toast = null!;

    public static string Folder => Path.Combine(Device.Current.DataDir, "MapResult");

    // Named by the parsed number, so that "007" and "+7" both mean 7.map.
    static string FilePath(int code) => Path.Combine(Folder, code.ToString(CultureInfo.InvariantCulture) + ".map");

    public void Save()
    {
        if (TypedCode() is not { } code) return;
        map.code = code;
        CenterGrid();
        // The markers in the scene are the truth here: the map's lists are rebuilt from them, so a
        // destroyed or inactive marker drops out of the file.
        map.mobSpawnPos = [.. Markers<MobSpawnPos>().Select(marker => marker.data)];
        map.mapObj = [.. Markers<MapObj>().Select(marker => marker.data)];
        try
        {
            Replace(FilePath(code), map.ToBytes());
            toast.Show(EtcStr.FindStr("EditorSaved", saveFileName.Text));
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Refuse("EditorCannotSave", error);
        }
    }

    /// <summary>Where nothing has been saved under the name, it opens the game's own map of that number.</summary>
    public void Load()
    {
        if (TypedCode() is not { } code) return;
        var shipped = Path.Combine(Assets.Root, Map.Address(code));
        // The user's own file wins. With neither file present the path stays the user's own, so
        // that the read fails and is reported as a missing file.
        var path = !File.Exists(FilePath(code)) && File.Exists(shipped) ? shipped : FilePath(code);
        Log.Info($"Load path {path}");
        try
        {
            // The map is replaced only once the bytes have been parsed, and the markers after
            // that, so a failed load leaves the present work as it was.
            map = Map.FromBytes(File.ReadAllBytes(path));
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Refuse(error is InvalidDataException ? "EditorDamaged" : File.Exists(path) ? "EditorCannotRead" : "EditorNoFile", error);
            return;
        }

        // Copied into an array first, because destroying markers may change the child lists being
        // walked.
        foreach (var marker in (Transform[])[.. spawnTf.Children, .. mapObjTf.Children]) marker.Object.Destroy();
        foreach (var area in map.mobSpawnPos) spawnTf.Object.With(MobSpawnPos.Create(area));
        foreach (var obj in map.mapObj) mapObjTf.Object.With(MapObj.Create(obj));
        Transform.Position = new(Grid.centerX, Grid.centerY, 0);
        BuildMesh();
        GridReplaced?.Invoke(true);
        toast.Show(EtcStr.FindStr(path == shipped ? "EditorLoadedShipped" : "EditorLoaded", saveFileName.Text));
    }

    static IEnumerable<T> Markers<T>() where T : Component =>
        Scenes.AllRoots.SelectMany(root => root.GetInChildren<T>()).Where(marker => marker.Object.ActiveInHierarchy);

    static void Replace(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Folder);
        try
        {
            // Written beside the target and moved over it when complete, so a failed write leaves
            // the former file intact. The block closes the stream before the move, which an open
            // file could prevent.
            using (var stream = File.Create(path + ".new"))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(path + ".new", path, overwrite: true);
        }
        catch
        {
            File.Delete(path + ".new");
            throw;
        }
    }

    // Nothing but a number gets into a path.
    int? TypedCode()
    {
        // Only digits with a leading sign pass: "-7" is accepted, while an empty text, " 7" and
        // "7.0" are refused.
        if (int.TryParse(saveFileName.Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var code)) return code;
        Refuse("EditorBadName", new FormatException("it is not a decimal integer"));
        return null;
    }

    void Refuse(string key, Exception reason)
    {
        Log.Error($"Map \"{saveFileName.Text}\": {reason.Message}");
        toast.Show(EtcStr.FindStr(key, saveFileName.Text), Color.Red);
    }
}
