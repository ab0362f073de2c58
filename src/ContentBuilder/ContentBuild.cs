using System.Security.Cryptography;
using System.Text;

namespace Cinderdeep.ContentBuilder;

/// <summary>One run of the builder. A step is skipped while its sources and the builder itself are unchanged.</summary>
public sealed class ContentBuild(string sourceDir, string outputDir)
{
    readonly List<string> errors = [];
    readonly List<string> written = [];

    public string SourceDir => sourceDir;
    public string OutputDir => outputDir;
    public IReadOnlyList<string> Errors => errors;

    /// <summary>The matching files in and below a folder of content/, in a stable order.</summary>
    public IEnumerable<string> Sources(string folder, string pattern = "*")
    {
        var path = Path.Combine(sourceDir, folder);
        return Directory.Exists(path) ? Directory.GetFiles(path, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal) : [];
    }

    /// <summary>Creates the file of an asset address.</summary>
    public Stream Create(string address)
    {
        var path = Path.Combine(outputDir, address);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        lock (written) written.Add(address);
        return File.Create(path);
    }

    /// <summary>Fails the build, in the form that compilers use so that editors can jump to it.</summary>
    public void Error(string file, int line, string message)
    {
        lock (errors) errors.Add($"{file}({line}): error CONTENT: {message}");
    }

    public bool Run(IEnumerable<IContentStep> steps)
    {
        var stamps = Directory.CreateDirectory(outputDir.TrimEnd('/', '\\') + ".stamps").FullName;
        foreach (var step in steps)
        {
            // A stamp is the inputs' fingerprint followed by the addresses that the step wrote.
            var stampFile = Path.Combine(stamps, step.GetType().Name);
            var stamp = File.Exists(stampFile) ? File.ReadAllLines(stampFile) : [];
            var outputs = stamp.Skip(1).Select(address => Path.Combine(outputDir, address)).ToList();
            var fingerprint = Fingerprint(step);
            if (stamp.FirstOrDefault() == fingerprint && outputs.All(File.Exists)) continue;

            outputs.Where(File.Exists).ToList().ForEach(File.Delete);
            written.Clear();
            step.Run(this);
            File.WriteAllLines(stampFile, [errors.Count == 0 ? fingerprint : "failed", .. written]);
            if (errors.Count > 0) break;
        }
        errors.ForEach(Console.Error.WriteLine);
        return errors.Count == 0;
    }

    string Fingerprint(IContentStep step)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(typeof(ContentBuild).Module.ModuleVersionId.ToByteArray());
        foreach (var file in step.Inputs.SelectMany(folder => Sources(folder)))
        {
            hash.AppendData(Encoding.UTF8.GetBytes(Path.GetRelativePath(sourceDir, file)));
            hash.AppendData(File.ReadAllBytes(file));
        }
        return Convert.ToHexString(hash.GetHashAndReset());
    }
}
