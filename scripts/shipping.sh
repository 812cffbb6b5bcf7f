# Sourced, from the repository's root, by the scripts that need a program built as it is shipped.

# build_for_shipping PROJECT RUNTIME FOLDER: self-contained, and compiled ahead of time so that it starts without a stutter.
build_for_shipping() {
  dotnet publish "$1" -c Release -r "$2" -o "$3" --self-contained -v quiet -nologo \
    -p:PublishReadyToRun=true -p:DebugType=embedded -p:DisableTransitiveFrameworkReferenceDownloads=true \
    -p:ArtifactsPath="$PWD/artifacts/shipping" >&2
}

this_runtime() { dotnet msbuild src/Desktop -getProperty:NETCoreSdkPortableRuntimeIdentifier; }
