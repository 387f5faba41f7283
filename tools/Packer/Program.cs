// A step of the build: encrypts the copies of remote data that ship with the game. Usage: Packer DATA_FOLDER OUTPUT_FOLDER

using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Zabrin.Crypto;

(string data, string output) = (args[0], Directory.CreateDirectory(args[1]).FullName);

var lenient = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
byte[] key = DataKey.For((string)JsonNode.Parse(Read("build.json"), documentOptions: lenient)!["appIdentifier"]!);

Pack("EmbeddedRemoteData_plconf01.dat", Read("remote/config.json"));
Pack("EmbeddedRemoteData_ads001.dat", Read("remote/ads.json"));
Pack("EmbeddedRemoteData_pldl001.dat", Read("remote/remote_data.json"));

// The tuning that the game is built with, so that it does not download the same again.
string[] tuning = [.. Directory.GetFiles(Path.Join(data, "tuning"), "*.json").Select(file => Path.GetFileName(file)).Order()];
var checksums = tuning.ToDictionary(name => name, name => Crc32.OfText(Read($"tuning/{name}")));
Pack("RemoteAssetManifest.dat", JsonSerializer.Serialize(checksums));

string Read(string name) => File.ReadAllText(Path.Join(data, name));

void Pack(string name, string text) =>
    File.WriteAllBytes(Path.Join(output, name), StreamEncryption.Encrypt(key, Encoding.UTF8.GetBytes(text)));
