/*
 * Fixes the JSON form of plain objects whose state lives in fields, in both directions. Serialize
 * is compared as exact text, so member order counts, and PopulateObject is checked for merging
 * into an existing object and for throwing on text that does not fit.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Glooby.Engine.Storage;

namespace Glooby.Engine.Tests.Storage;

public sealed class FieldJsonTests
{
    public enum Mood { Calm, Giddy, Grumpy }

    public class Bean
    {
        public string name = "";
        public Mood mood;
        /// <summary>
        /// The attribute brings this private field into the JSON; the property, the readonly field,
        /// the static and the ignored field below stay out of it.
        /// </summary>
        [JsonInclude] private int secret = 4;
        public int Height { get; set; } = 9;
        public readonly int fixedValue = 1;
        [JsonIgnore] public int skipped;
        public static int shared;

        public int Secret => secret;
    }

    public sealed class ChefBean : Bean
    {
        public float[] spices = [];
        public Mood favourite = Mood.Grumpy;
    }

    [Fact]
    public void FieldsOnlyBaseClassFirstEnumerationsAsNumbers()
    {
        var bean = new ChefBean { name = "Pip", mood = Mood.Giddy, spices = [0.5f, 2f], skipped = 3 };
        Assert.Equal("""{"name":"Pip","mood":1,"secret":4,"spices":[0.5,2],"favourite":2}""", FieldJson.Serialize(bean));
    }

    [Fact]
    public void PopulatingOverwritesOnlyTheNamedFields()
    {
        var bean = new ChefBean { name = "Pip", mood = Mood.Giddy };
        // The private field is written too, and the unknown name is passed over without an error.
        // The array is replaced, not appended to.
        FieldJson.PopulateObject("""{"mood":2,"secret":7,"spices":[1],"unknown":true}""", bean);

        Assert.Equal("Pip", bean.name);
        Assert.Equal(Mood.Grumpy, bean.mood);
        Assert.Equal(7, bean.Secret);
        Assert.Equal([1f], bean.spices);
        Assert.Equal(Mood.Grumpy, bean.favourite);
    }

    /// <summary>
    /// The cases are a root that is not an object, an enumeration given by name where a number is
    /// expected, and text that breaks off.
    /// </summary>
    [Theory]
    [InlineData("[1]")]
    [InlineData("""{"mood":"Giddy"}""")]
    [InlineData("""{"name":""")]
    public void TextThatDoesNotFitThrows(string json) =>
        Assert.ThrowsAny<JsonException>(() => FieldJson.PopulateObject(json, new Bean()));
}
