/*
 * Checks that merging string tables drops only the faulty parts and reports each of them.
 */
namespace Quelbrin.Platform.Tests.Assets;

public class StringsTests
{
    [Fact]
    public void Merging_reports_each_fault_with_its_file_and_keeps_the_rest()
    {
        using var host = new HeadlessHost();
        var table = Strings.Merge([("a", """{ "one": "1" }"""), ("b", "{ broken"), ("c", """{ "one": "x", "two": "2", "six": 6 }""")]);

        Assert.Equal(new() { ["one"] = "1", ["two"] = "2" }, table);
        // Each error starts with its file's name: b once for broken JSON, c twice, for the
        // repeated "one" and for "six", which is no string.
        Assert.Equal("bcc", string.Concat(host.TakeErrors().Select(error => error[0])));
    }
}
